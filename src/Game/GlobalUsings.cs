global using Engine;
global using System.Numerics;
global using Random = Engine.Random;
global using Debug = Engine.Debug;
global using Object = Engine.EngineObject;
global using Engine.Materials;
