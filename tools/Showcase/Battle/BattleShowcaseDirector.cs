using PetCart.Scripting;
using Zorlet.Fight;

namespace PetCart.Showcase.Battle;

/// <summary>Plays the battle up to the screen of its shot: fight, the starter pet thrown in, the attack panel, or the win or lose panel.</summary>
internal static class BattleShowcaseDirector
{
    private const int FIGHT_FRAME = 2;
    private const int THROW_FRAMES = 300;

    public enum Shot
    {
        Versus,
        Ingame,
        Win,
        Lose,
    }

    public static void Play(FrameScript script, Shot shot)
    {
        if (shot == Shot.Versus) return;
        script.StepTo("the versus screen shows", FIGHT_FRAME);
        var canvas = ZorletCanvas.Instance!;
        var gameplay = ZorletGameplay.Instance!;
        canvas.versusScreen?.OnClick_Fight();
        script.Until("the enemy's pet is out", () => gameplay.currentZorletEnemy is not null, THROW_FRAMES);
        gameplay.zorletTurnBase?.TryNextPlayerZorlet(0);
        canvas.ingameScreen?.SetZorletToFail(0);
        if (shot is not (Shot.Win or Shot.Lose)) return;
        script.Until("the player's turn", () => gameplay.currentZorletPlayer is not null && gameplay.Phase == FightPhase.PlayerTurn, THROW_FRAMES);
        canvas.ShowEndgameScreen(shot == Shot.Win);
    }
}
