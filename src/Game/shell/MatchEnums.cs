/// <summary>The winner of a match or the owner of a score or turn; <see cref="Peace"/> is a draw.</summary>
public enum GamePlayer { None = 0, P1 = 1, P2 = 2, Peace = 3 }

/// <summary>State of the shell and the running match; LOADING and CHOOSE are never assigned.</summary>
public enum GameState { LOADING = 0, HOME = 1, CHOOSE = 2, START = 3, PLAY = 4, PAUSE = 5, END = 6 }

/// <summary>Bot difficulty; each mini-game maps it to its own bot table.</summary>
public enum BotState { Easy = 0, Normal = 1, Hard = 2 }

/// <summary>Where the in-game bar puts the scores and the exit button.</summary>
public enum InGameLayout { Center = 0, Border = 1, Border_HidenScore = 2 }

/// <summary>The shell's named sounds.</summary>
public enum SFX { None = 0, Button = 1, Win = 2, Lose = 3, Peace = 4, Countdown = 5, EndCountdown = 6, ClickStart = 7 }
