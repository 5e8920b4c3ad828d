using System.Collections;
using PetCart.Engine;
using PetCart.Game.UI;

namespace PetCart.Game.App;

/// <summary>
/// Loads a scene in the background behind a filling bar: a short lead-in to 0.7, then one step per frame
/// while the scene loads, then the loaded scene replaces the current one.
/// </summary>
public sealed class SceneLoader : Component
{
    public const float LEAD_IN_END = 0.7f;
    public const float LEAD_IN_STEP = 0.1f;
    public const float LEAD_IN_WAIT = 0.05f;
    /// <summary>The progress a held-back load reports once everything is loaded.</summary>
    public const float LOADED_PROGRESS = 0.9f;

    public ProgressBar? progressBar;
    public float loadCountValue = 0.02f;

    private bool _pauseLoading;

    /// <summary>While true a requested load waits before it starts; nothing in the game sets it.</summary>
    public bool PauseLoading
    {
        get => _pauseLoading;
        set => _pauseLoading = value;
    }

    /// <summary>Starts loading <paramref name="sceneName"/> (single mode) behind the bar.</summary>
    public void LoadScene(string sceneName) => StartRoutine(IELoadScene(sceneName));

    public void PushEventClickBattleMain()
    {
    }

    public void PushEventClickButtonHome()
    {
    }

    private IEnumerator IELoadScene(string sceneName)
    {
        int tenths = 0;
        var wait = new WaitForSeconds(LEAD_IN_WAIT);
        while (tenths < (int)MathF.Round(LEAD_IN_END * 10f))
        {
            tenths++;
            SetFill(tenths / 10f);
            yield return wait;
        }
        float count = tenths / 10f;

        yield return new WaitWhile(() => _pauseLoading);
        var operation = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Single);
        if (operation is null) yield break;
        operation.AllowSceneActivation = false;
        while (operation.Progress < LOADED_PROGRESS)
        {
            if (count < 1f)
            {
                count += loadCountValue;
                SetFill(count);
            }
            yield return null;
        }
        operation.AllowSceneActivation = true;
    }

    private void SetFill(float value)
    {
        if (progressBar is not null) progressBar.Fill = value;
    }
}
