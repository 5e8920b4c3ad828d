using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Island;

/// <summary>
/// The island's guided first visit, in steps whose completion is kept in the stored settings ("tut_2",
/// "tut_3", "tut_4"; a step is done only when its value is 1). The first visit shows step 2's hint and hides
/// the done panel; once that visit is finished every later island start marks steps 3 and 4 done as well and
/// shows the done panel. Steps 3 and 4 are started and ended by the scene.
/// </summary>
public class EndgameTutorials : Component, IEndgameTutorials
{
    public GameObject? tutorial2;
    public GameObject? tutorial3;
    public GameObject? donePanel;
    public GameObject? tutorial4;

    /// <summary>Level set-up: the three hints hidden (the done panel is left as it is).</summary>
    public void Init()
    {
        tutorial2?.SetActive(false);
        tutorial3?.SetActive(false);
        tutorial4?.SetActive(false);
    }

    /// <summary>The island has started: the first visit's hint, or, once that visit is done, every step done and the done panel.</summary>
    public void StartTut2()
    {
        if (PrefsManager.IsCompleteTut2)
        {
            PrefsManager.IsCompleteTut2 = true;
            tutorial2?.SetActive(false);
            PrefsManager.IsCompleteTut3 = true;
            tutorial3?.SetActive(false);
            CompleteTut4();
            return;
        }
        tutorial2?.SetActive(true);
        donePanel?.SetActive(false);
    }

    /// <summary>The island is finished: step 2 is done.</summary>
    public void CompleteTut2()
    {
        PrefsManager.IsCompleteTut2 = true;
        tutorial2?.SetActive(false);
    }

    public void StartTut3() => tutorial3?.SetActive(!PrefsManager.IsCompleteTut3);

    public void CompleteTut3()
    {
        PrefsManager.IsCompleteTut3 = true;
        tutorial3?.SetActive(false);
    }

    public void StartTut4()
    {
        donePanel?.SetActive(true);
        tutorial4?.SetActive(!PrefsManager.IsCompleteTut4);
    }

    public void CompleteTut4()
    {
        donePanel?.SetActive(true);
        PrefsManager.IsCompleteTut4 = true;
        tutorial4?.SetActive(false);
    }
}
