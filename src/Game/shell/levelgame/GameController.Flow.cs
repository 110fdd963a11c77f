/*
 * Moves a level through its stages with coroutines. PostStartGame fades from the home screen to
 * the game; StartGame runs the countdown and opens play; WinGame and LoseGame close it through
 * EndRoutine, and PlayerRevive reopens a lost level. In Fire mode the first stage calls StartGame
 * itself, while the other modes open the weapon panel and leave that call to be made separately.
 * _gameEnded lets a level end only once until a revive clears it.
 */
using System.Collections;

namespace QVR;

public partial class GameController
{
    public void PostStartGame()
    {
        // Set before the fade, so the back key and a return from the background can already open
        // the pause panel.
        _ingame = true;
        _timer.Start();
        StartCoroutine(PostStartRoutine());
    }

    private IEnumerator PostStartRoutine()
    {
        var canvas = GameCanvas.Find;
        canvas?.homeUI?.gameObject.SetActive(false);
        if (fadeImage != null)
        {
            // The image starts clear and fades to opaque, so the game UI below is switched on
            // while the screen is covered. Then it fades out again.
            fadeImage.color = new Color(0, 0, 0, 0);
            fadeImage.enabled = true;
            fadeImage.DOFade(1, fadeDuration);
        }
        Camera.main?.transform.DOLocalMove(_camZoomTo, fadeDuration);
        if (gameMode != GameMode.Fire) OpenWeaponRandomPanel();
        yield return new WaitForSeconds(fadeDuration);
        canvas?.gameUI?.SetActive(true);
        if (gameMode != GameMode.Main) canvas?.timerUI?.gameObject.SetActive(true);
        fadeImage?.DOFade(0, fadeDuration);
        yield return new WaitForSeconds(fadeDuration);
        // With the default durations, Fire play opens five seconds after the start press: two
        // fades of 1 s, then a countdown of 3 s.
        if (gameMode == GameMode.Fire) StartGame();
    }

    public void StartGame() => StartCoroutine(StartRoutine());

    private IEnumerator StartRoutine()
    {
        var canvas = GameCanvas.Find;
        canvas?.offScreenIndicator?.SetActive(true);
        if (fadeImage != null) fadeImage.enabled = false;
        // No callback is needed, since this routine waits for the same duration itself and then
        // opens play.
        canvas?.ActivateCountDown(true, countDownDuration, null);
        canvas?.ActivateTutorial(true);
        if (gameMode != GameMode.Main) canvas?.ShowObjective(true);
        yield return new WaitForSeconds(countDownDuration);
        OnGameStart?.Invoke();
        canvas?.countDownUI?.gameObject.SetActive(false);
        // From here on Update adds to the time limit, so the countdown costs the player no time.
        _timerStarted = true;
        if (gameMode != GameMode.Main)
        {
            canvas?.timerUI?.StartTimer();
            canvas?.ShowObjective(false);
        }
        // Level 0 is played without the weapon chooser.
        if (LevelProgress.Level > 0) canvas?.weaponChooseUI?.SetActive(true);
    }

    public void WinGame()
    {
        _ingame = false;
        _timer.Stop();
        // WinCheck runs every frame, so this guard keeps the sound, the event and the end routine
        // from repeating.
        if (_gameEnded) return;
        SoundManager.Instance.Play(SFX.Win);
        Debug.Log("Win");
        _gameEnded = true;
        _timer.Reset();
        // Cuts off start or shield steps still waiting. It must come before EndRoutine is started,
        // or it would stop that too.
        StopAllCoroutines();
        OnEndGame?.Invoke();
        StartCoroutine(EndRoutine(winDuration, true));
    }

    public void LoseGame()
    {
        _ingame = false;
        // The stopwatch is stopped but not reset, so a revive carries on from the same elapsed
        // time; ActualLose is what sets it back to zero.
        _timer.Stop();
        if (_gameEnded) return;
        Debug.Log("Lose");
        _gameEnded = true;
        OnEndGame?.Invoke();
        StartCoroutine(EndRoutine(loseDuration, false));
    }

    /// <summary>
    /// Blocks input at once, waits, then swaps the game UI for the win or lose scene. The wait is
    /// winDuration or loseDuration, 3.5 s and 2.5 s by default.
    /// </summary>
    private IEnumerator EndRoutine(float wait, bool won)
    {
        var canvas = GameCanvas.Find;
        RaycastBlocker.Instance.Active(true);
        canvas?.offScreenIndicator?.SetActive(false);
        yield return new WaitForSeconds(wait);
        if (won)
        {
            canvas?.gameUI?.SetActive(false);
            canvas?.weaponChooseUI?.SetActive(false);
            canvas?.winScene?.SetActive(true);
            RaycastBlocker.Instance.Active(false);
        }
        else
        {
            canvas?.loseScene?.SetActive(true);
            SoundManager.Instance.Play(SFX.Lose);
            canvas?.gameUI?.SetActive(false);
            canvas?.weaponChooseUI?.SetActive(false);
        }
    }

    /// <summary>
    /// Makes a loss final: _gameEnded stays true, so WinCheck and the time limit stay off. It stops
    /// this controller's waiting routines, so a lose scene that isn't shown yet won't appear after
    /// this call.
    /// </summary>
    public void ActualLose()
    {
        _timer.Reset();
        StopAllCoroutines();
    }

    public void PlayerRevive()
    {
        var canvas = GameCanvas.Find;
        _timer.Start();
        // Clearing the flag lets WinCheck and the time limit run again. _limitedTimer isn't reset,
        // so the player goes on with the time that was left.
        _gameEnded = false;
        RaycastBlocker.Instance.Active(false);
        canvas?.offScreenIndicator?.SetActive(true);
        canvas?.loseScene?.SetActive(false);
        canvas?.gameUI?.SetActive(true);
        canvas?.weaponChooseUI?.SetActive(true);
        OnRevive?.Invoke();
        StartCoroutine(ShieldRoutine());
    }

    private IEnumerator ShieldRoutine()
    {
        ShieldCharacters(true);
        yield return new WaitForSeconds(countDownDuration);
        ShieldCharacters(false);
    }

    public void OpenPausePanel() => InGameUIStack.Instance?.OpenPanel(GameConst.PANEL_PAUSE);

    public void OpenWeaponRandomPanel() => InGameUIStack.Instance?.OpenPanel(GameConst.PANEL_WEAPON_RANDOM);

    public void ActiveJoystick(bool state) => GameCanvas.Find?.joystick?.gameObject.SetActive(state);

    protected override void OnApplicationPause(bool paused)
    {
        // Unity passes false when the app comes back to the front, so the panel opens on return. A
        // pause panel already on the stack isn't pushed twice.
        if (!paused && _ingame) OpenPausePanel();
    }

    /// <summary>
    /// No level number is passed along; LevelLoading reads it from LevelProgress when it starts.
    /// </summary>
    public void NextLevel() => SceneManager.LoadScene(GameConst.SCENE_LOADING);
    public void LoadLevel() => SceneManager.LoadScene(GameConst.SCENE_LOADING);
    /// <summary>
    /// Goes by the active scene's name, so the same level is replayed even if LevelProgress has
    /// moved on since it was loaded.
    /// </summary>
    public void Reload() => SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    public void GetPlayer() => Debug.LogError("GetPlayer");
    public void LogLevel(PassLevelStatus status, string where) { }
    public void StopEnemies() { }
    public void StopPlayer() { }
    public void ShieldCharacters(bool state) { }
    public void StartSmashables() { }
    public void StartFires() { }
    public void StartEnemies() { }
    public void StartPlayer() { }
    public void CameraSpeedBoost(bool state) { }
    public void RandomizeEnemiesWeapons() { }
    public void LoseCheck() { }
    public void GetAllEnemies() { }
    public void GetAllReferences() { }
}
