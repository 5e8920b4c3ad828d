using PetCart.Engine;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// When the island's guided steps 3 and 4 start and end: step 3 (walk to the riding pet's nest) starts with
/// the island and ends when the pet starts eating or, for a player who never fed it, with the visit; step 4 (cash in) starts when the pet has eaten what the
/// cart held and ends with the visit. The closing reminder shows only while the visit runs.
/// </summary>
public class IslandTutorialSteps : Component
{
    public EndgameController? endgame;
    public EndgameTutorials? tutorials;
    public PetNestController? followNest;

    private IslandPhase _seenPhase;
    private Action? _onFeedStart;
    private Action? _onFed;

    protected override void OnEnable()
    {
        _onFeedStart ??= OnFeedStart;
        _onFed ??= OnFed;
        followNest?.onPlayerStartInteracting.AddListener(_onFeedStart);
        followNest?.onPlayerOutOfItem.AddListener(_onFed);
    }

    protected override void OnDisable()
    {
        followNest?.onPlayerStartInteracting.RemoveListener(_onFeedStart!);
        followNest?.onPlayerOutOfItem.RemoveListener(_onFed!);
    }

    protected override void Update()
    {
        if (endgame is null || tutorials is null) return;
        var phase = endgame.Phase;
        if (phase == _seenPhase) return;
        _seenPhase = phase;
        if (phase == IslandPhase.Running) tutorials.StartTut3();
        else if (phase == IslandPhase.Finished) EndVisitSteps(tutorials);
        // The island's closing reminder belongs to the visit: it goes when the visit ends and stays away
        // on the home screen and the road until the next visit puts it up again.
        if (phase != IslandPhase.Running) tutorials.donePanel?.SetActive(false);
    }

    // A player who finishes without feeding the pet never met step 3's end: the visit ends it, so its hint
    // does not stand behind the complete panel.
    private static void EndVisitSteps(EndgameTutorials tutorials)
    {
        if (tutorials.tutorial3 is { ActiveSelf: true }) tutorials.CompleteTut3();
        tutorials.CompleteTut4();
    }

    private void OnFeedStart()
    {
        if (endgame?.Phase == IslandPhase.Running && tutorials?.tutorial3 is { ActiveSelf: true }) tutorials.CompleteTut3();
    }

    private void OnFed()
    {
        if (endgame?.Phase == IslandPhase.Running) tutorials?.StartTut4();
    }
}
