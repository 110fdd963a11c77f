global using Random = Engine.Random;
global using Debug = Engine.Debug;
