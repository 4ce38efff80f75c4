global using Mivolane.Game.Backend;
global using Mivolane.Game.Backend.Assets;
global using Mivolane.Game.Backend.Documents;
global using Mivolane.Game.Backend.Errors;
global using Mivolane.Game.DataModel;
global using Mivolane.Game.Services;
global using Mivolane.Game.SystemValue;
