global using System.Numerics;
global using Microsoft.Extensions.Logging;
global using Mivolane.Engine.Loop;
global using Mivolane.Engine.Platform;
global using Mivolane.Host.App;
global using Mivolane.Host.Phone;
global using Mivolane.Host.Storage;
global using Mivolane.Host.Travel;
