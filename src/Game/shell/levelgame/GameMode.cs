/*
 * Names the modes by which GameController picks its start steps and win rule, and the outcomes its
 * LogLevel takes.
 */
namespace QVR;

public enum GameMode { ONE_PLAYER = 0, TWO_PLAYER = 1, Main = 2, Kill = 3, Fire = 4, Key = 5, Pipe = 6 }

public enum PassLevelStatus { Normal = 0, Pass = 1, Fail = 2 }
