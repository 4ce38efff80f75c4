/*
 * One station of the world, whose Id must be unique because World keys a dictionary by it.
 */
namespace Mivolane.Server.Content;

internal sealed record Station(int Id, string Name, string Kana, string Note, int AreaId, double Lat, double Lng);
