using PetCart.Engine;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Showcase.IslandShowcase;

/// <summary>Plays the showcase: taps to start, then on the island holds the stick in a slow turn, or loads the cart and finishes.</summary>
internal sealed class IslandShowcaseDirector : Component
{
    public bool finish;

    private int _frame;
    private int _islandFrame = -1;

    protected override void Update()
    {
        _frame++;
        var input = Host.Input;
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        if (_frame == 5) input.QueuePointerDown(centre);
        if (_frame == 6) input.QueuePointerUp(centre);
        var endgame = EngineObject.FindFirstObjectOfType<EndgameController>();
        if (endgame is null || endgame.Phase != IslandPhase.Running && _islandFrame < 0) return;
        if (_islandFrame < 0) _islandFrame = _frame;
        int t = _frame - _islandFrame;
        if (finish)
        {
            if (t == 10) Finish(endgame);
            return;
        }
        var press = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.25f);
        if (t == 5) input.QueuePointerDown(press);
        else if (t > 5)
        {
            float angle = -0.6f + t * 0.012f;
            input.QueuePointerMove(press + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (Screen.Width * 0.1f));
        }
    }

    private static void Finish(EndgameController endgame)
    {
        var cart = endgame.Player?.playerCartController;
        for (int i = 0; i < 12 && cart is not null; i++) cart.AddItemToCartInstant(CartItemKeys.TakeFromPool((CartItemType)(i % 3)));
        endgame.FinishEndgameEvent();
    }
}
