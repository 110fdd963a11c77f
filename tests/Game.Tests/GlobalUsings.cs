global using Random = Engine.Random;
global using Debug = Engine.Debug;
global using Object = Engine.EngineObject;
global using Engine.Materials;
