global using Mivolane.Game.Backend;
global using Mivolane.Game.Services;
global using Mivolane.Game.SystemValue;
global using Mivolane.Host.Driving;
global using Mivolane.Host.Phone;
global using Mivolane.Host.Storage;
global using Mivolane.Server.Tests.Support;
