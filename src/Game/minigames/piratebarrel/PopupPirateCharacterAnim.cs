using QVR;

/// <summary>
/// The pirate in the barrel. <see cref="AnimJump"/> starts his jump; the jump's timeline calls back
/// <see cref="PlaySoundFly"/>, <see cref="PlaySoundFall"/> and, once he has landed, <see cref="WinGame"/>.
/// </summary>
public class PopupPirateCharacterAnim : MonoBehaviour
{
    public PopupPirateSystem? PopupPirateSystem;
    public Animator? Animator;

    public void AnimJump() => Animator?.SetTrigger("Jump");

    /// <summary>Ends the match: the player who pushed the last sword loses.</summary>
    public void WinGame() => PopupPirateSystem?.PopupPirateGameManager?.EndMatch(PopupPirateSystem.IsRedPlayer ? GamePlayer.P2 : GamePlayer.P1);

    public void PlaySoundFly() => AudioInGame.Instance?.Play("LamaRotante");

    public void PlaySoundFall() => AudioInGame.Instance?.Play("Fall");
}
