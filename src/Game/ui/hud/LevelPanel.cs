using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using VexoTemplate.Utils.Extensions;
using Bar = PetCart.Engine.UI.ProgressBar;

namespace PetCart.Game.UI;

/// <summary>
/// The home screen's level number and its row of markers. Levels come in groups of as many levels as there
/// are markers: the markers show the group's level numbers, the played ones are filled, and the current one
/// fills up while the bar slides to it.
/// </summary>
public sealed class LevelPanel : Component
{
    public Label? levelText;
    public float delayProgressUpdateTime = 0.5f;
    public float updateProgressDuration = 0.5f;
    public Bar? progressBar;
    public LevelProgress[] levelProgress = Array.Empty<LevelProgress>();

    private float _currentProgress;
    private int _currentLevelProgress;
    private Routine? _coProgress;

    /// <summary>The index of the current marker.</summary>
    public int CurrentLevelProgress => _currentLevelProgress;

    /// <summary>The bar value of the current marker.</summary>
    public float CurrentProgress => _currentProgress;

    /// <summary>Shows the stored level and its group; the current marker fills at once on a group's first level, else after a delay.</summary>
    public void Init()
    {
        int level = PrefsManager.Level;
        int count = levelProgress.Length;
        if (levelText is not null) levelText.Text = "Level " + (level + 1);
        if (count < 2)
        {
            Log.Warning($"Level panel '{GameObject.Name}' needs at least 2 markers, it has {count}.");
            return;
        }
        int current = level % count;
        _currentLevelProgress = current;

        // A rebuild during the delay must not fill a marker of the level before.
        if (_coProgress is not null) StopRoutine(_coProgress);
        _coProgress = null;
        foreach (var marker in levelProgress)
        {
            if (marker.levelFilter is not null) Tweens.Kill(marker.levelFilter);
        }

        float spacing = 1f / (count - 1);
        _currentProgress = current * spacing;
        if (progressBar is not null)
        {
            progressBar.Animated = false;
            progressBar.SetValue(_currentProgress - spacing);
        }
        for (int i = 0; i < count; i++)
        {
            var marker = levelProgress[i];
            if (marker.levelText is not null) marker.levelText.Text = string.Format("{0}", level - current + i + 1);
            if (marker.levelFilter is not null) marker.levelFilter.FillAmount = i < current ? 1f : 0f;
        }

        if (current == 0)
        {
            UpdateProgress();
            return;
        }
        if (progressBar is not null)
        {
            progressBar.Animated = true;
            progressBar.SetValue(_currentProgress);
        }
        _coProgress = this.CallWithDelayTime(delayProgressUpdateTime, UpdateProgress);
    }

    /// <summary>Fills the current marker from empty over <see cref="updateProgressDuration"/>.</summary>
    public void UpdateProgress()
    {
        _coProgress = null;
        if (_currentLevelProgress >= levelProgress.Length) return;
        var filter = levelProgress[_currentLevelProgress].levelFilter;
        if (filter is null) return;
        Tweens.Kill(filter);
        filter.FillAmount = 0f;
        filter.TweenFillAmount(1f, updateProgressDuration);
    }
}
