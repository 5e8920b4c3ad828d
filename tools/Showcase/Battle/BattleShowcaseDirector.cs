using PetCart.Engine;
using Zorlet.Fight;

namespace PetCart.Showcase.Battle;

/// <summary>Plays the battle up to the screen of its shot: fight, the starter pet thrown in, the attack panel, or the win or lose panel.</summary>
internal sealed class BattleShowcaseDirector : Component
{
    public enum Shot
    {
        Versus,
        Ingame,
        Win,
        Lose,
    }

    public Shot shot;

    private int _frame;
    private bool _picked;
    private bool _won;

    protected override void Update()
    {
        _frame++;
        var canvas = ZorletCanvas.Instance;
        var gameplay = ZorletGameplay.Instance;
        if (shot == Shot.Versus || canvas is null || gameplay is null) return;
        if (_frame == 3) canvas.versusScreen?.OnClick_Fight();
        if (_frame < 4) return;
        if (!_picked && gameplay.currentZorletEnemy is not null)
        {
            _picked = true;
            gameplay.zorletTurnBase?.TryNextPlayerZorlet(0);
            canvas.ingameScreen?.SetZorletToFail(0);
        }
        if (shot is Shot.Win or Shot.Lose && !_won && gameplay.currentZorletPlayer is not null && gameplay.Phase == FightPhase.PlayerTurn)
        {
            _won = true;
            canvas.ShowEndgameScreen(shot == Shot.Win);
        }
    }
}
