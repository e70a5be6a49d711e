global using System.Numerics;
global using Context;
global using Engine;
global using Engine.UI;
global using Game;
global using Game.Managers;
global using Game.UI;
global using Journeys.Driver;
global using Protocol.Types;

// The client has process-wide statics, so only one game runs at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
