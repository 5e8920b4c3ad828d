using System.Collections;
using PetCart.Engine;
using PetCart.Game.UI;

namespace PetCart.Game.App;

/// <summary>
/// The splash screen: climbs its bar for a moment, holds the screen until the application has been up for
/// <see cref="loadTime"/> seconds of real time, then fills the bar and replaces the splash with
/// <see cref="sceneLoad"/>. The bar never shows the last stretch before it jumps to full.
/// </summary>
public sealed class SplashSceneLoader : Component
{
    public const float START_COUNT = 0.5f;
    public const float COUNT_STEP = 0.02f;
    public const float SHOWN_BELOW = 0.8f;
    public const float FINAL_WAIT = 0.5f;

    public string sceneLoad = "";
    public ProgressBar? progressBar;
    public float loadTime = 2f;

    /// <summary>The load started by the routine, once it started.</summary>
    public SceneOperation? Operation { get; private set; }

    /// <summary>Starts the splash routine once more.</summary>
    public void StartLoadScene() => StartRoutine(IELoadScene());

    protected override void Start() => StartLoadScene();

    private IEnumerator IELoadScene()
    {
        yield return WaitForEndOfFrame.Instance;
        // The count moves in whole hundredths so that no rounding adds or drops a step.
        int hundredths = (int)MathF.Round(START_COUNT * 100f);
        int step = (int)MathF.Round(COUNT_STEP * 100f);
        int shownBelow = (int)MathF.Round(SHOWN_BELOW * 100f);
        var wait = new WaitForSeconds(COUNT_STEP);
        do
        {
            hundredths += step;
            if (hundredths < shownBelow) SetFill(hundredths / 100f);
            yield return wait;
        }
        while (hundredths < 100);

        yield return new WaitUntil(() => Time.RealtimeSinceStartup >= loadTime);
        yield return new WaitForSeconds(FINAL_WAIT);
        SetFill(1f);
        Operation = SceneManager.LoadSceneAsync(sceneLoad, LoadSceneMode.Single);
    }

    private void SetFill(float value)
    {
        if (progressBar is not null) progressBar.Fill = value;
    }
}
