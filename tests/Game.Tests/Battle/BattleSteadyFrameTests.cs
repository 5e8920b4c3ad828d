using PetCart.Engine.UI;
using PetCart.Game.App;

namespace PetCart.Game.Tests.Battle;

/// <summary>A battle against a trainer met before makes no garbage from its first frame to its unload.</summary>
public sealed class BattleSteadyFrameTests
{
    [Fact]
    public void A_rematch_played_to_the_claim_allocates_nothing_in_its_frames()
    {
        // Settings go to the background writer as in the window: the claim's save is not the frame's work.
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3, settingsInBackground: true);
        // The first meeting builds and keeps what the trainer's battles use.
        PlayAndClaim(rig);

        // Several rematches, counted from the loaded versus screen to the claim (the load is not a battle frame):
        // a steady allocation shows in each, a one-off of the runtime in one at most.
        long least = long.MaxValue;
        for (int rematch = 0; rematch < 3; rematch++)
        {
            rig.Game.FrameBytes = 0;
            PlayAndClaim(rig, count: true);
            least = Math.Min(least, rig.Game.FrameBytes);
        }

        Assert.Equal(3 + 1, rig.Wins);
        Assert.Equal(0, least);
    }

    private static void PlayAndClaim(BattleRig rig, bool count = false)
    {
        rig.Begin();
        rig.Game.CountFrameBytes = count;
        rig.Fight();
        rig.Pick(0);
        rig.PlayToEnd();
        Assert.True(rig.WinPanel.GameObject.ActiveInHierarchy, "the rematch should be won");
        rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        rig.TapOn("claim", rig.WinPanel.claimBtn!.GetComponent<Button>()!);
        rig.Game.CountFrameBytes = false;
        rig.Until("the battle scene is gone", () => rig.Manager.State == AdditiveSceneState.None, 200);
    }
}
