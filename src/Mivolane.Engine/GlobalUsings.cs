global using Mivolane.Engine.Graphics;
global using Mivolane.Engine.Layout;
global using Mivolane.Engine.Loop;
global using Mivolane.Engine.Nodes;
