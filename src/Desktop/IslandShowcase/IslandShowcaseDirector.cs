/*
 * Counts its own updates and acts on the count: it either finishes the endgame at update 20, or
 * presses the pointer at update 10 and drags it from then on without releasing.
 */
using PetCart.Engine;
using PetCart.Game.Island;

namespace PetCart.Desktop.IslandShowcase;

/// <summary>Plays the showcase: holds the stick and steers in a slow curve, or finishes the island.</summary>
internal sealed class IslandShowcaseDirector : Component
{
    public EndgameController? endgame;
    public bool finish;

    private int _frame;

    protected internal override void Update()
    {
        _frame++;
        var input = Host.Current.Input;
        var press = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.27f);
        if (finish)
        {
            if (_frame == 20) endgame?.FinishEndgameEvent();
            return;
        }
        if (_frame == 10) input.QueuePointerDown(press);
        else if (_frame > 10)
        {
            // Measured clockwise from straight up, in radians: 0.46 at update 11, with a full turn
            // about every 628 updates.
            float angle = 0.35f + _frame * 0.01f;
            input.QueuePointerMove(press + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (Screen.Width * 0.1f));
        }
    }
}
