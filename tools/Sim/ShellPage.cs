namespace Sim;

/// <summary>
/// One page or popup of the shell as the page walk shows it: what opens it (it may run frames of its own, which
/// count as the page's opening), how to tell it is the one on screen, and how many frames it may be held at most
/// when it goes away by itself (a countdown, a result).
/// </summary>
public sealed record ShellPage(string Name, Action Open, Func<bool> Shown, int? MaxFrames = null);
