/// <summary>
/// A new WynTouch starts at Began, the zero value.
/// </summary>
public enum WynTouchPhase { Began = 0, Moved = 1, Ended = 2 }
