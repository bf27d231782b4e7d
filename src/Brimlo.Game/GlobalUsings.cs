global using System.Numerics;
global using Brimlo.Engine.Logging;
global using Brimlo.Engine.Maths;
global using Brimlo.Engine.Routines;
global using Brimlo.Engine.Scenes;
