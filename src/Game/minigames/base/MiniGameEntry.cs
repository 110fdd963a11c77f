namespace QVR;

/// <summary>
/// One built mini-game, as the shell and the tools see it: its catalogue id, the builder of its template and
/// the picture on its card. A mini-game registers by declaring one sealed subclass in its own folder; the
/// registry finds it, so the id is written in exactly one place.
/// </summary>
public abstract class MiniGameEntry
{
    /// <summary>The mode's `idPrefab` in the catalogue.</summary>
    public abstract int Id { get; }

    /// <summary>A fresh template of the mini-game's root object.</summary>
    public abstract Template CreateTemplate();

    /// <summary>The card picture, drawn square in <see cref="ModeIcons.Size"/> pixels.</summary>
    public abstract Picture CreateCard();
}
