using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Arena;

/// <summary>
/// The arena's first-time hints: drag a monster (1), drop it on a slot (2), place it on an open slot (3).
/// The first monster that lands on a slot ends the tutorial for good (the stored "tut_5", which the home
/// screen's pet hint shares).
/// </summary>
public sealed class Tut5Controller : Component
{
    public GameObject? rectTransform1;
    public GameObject? rectTransform2;
    public GameObject? rectTransform3;
    public bool isTut;

    public void Init()
    {
        if (PrefsManager.IsCompleteTut5)
        {
            isTut = false;
            HideAll();
            return;
        }
        isTut = true;
        StartSequence1();
    }

    public void StartSequence1() => Show(1);

    public void StartSequence2() => Show(2);

    public void StartSequence3() => Show(3);

    public void CompleteSequence1() => StartSequence2();

    public void CompleteSequence2() => StartSequence3();

    public void CompleteSequence3()
    {
        if (!isTut) return;
        PrefsManager.IsCompleteTut5 = true;
        HideAll();
        isTut = false;
    }

    /// <summary>The hint shown now (1 to 3), 0 for none.</summary>
    public int ShownHint =>
        rectTransform1 is { ActiveSelf: true } ? 1 : rectTransform2 is { ActiveSelf: true } ? 2 : rectTransform3 is { ActiveSelf: true } ? 3 : 0;

    private void Show(int hint)
    {
        if (!isTut) return;
        rectTransform1?.SetActive(hint == 1);
        rectTransform2?.SetActive(hint == 2);
        rectTransform3?.SetActive(hint == 3);
    }

    private void HideAll()
    {
        rectTransform1?.SetActive(false);
        rectTransform2?.SetActive(false);
        rectTransform3?.SetActive(false);
    }
}
