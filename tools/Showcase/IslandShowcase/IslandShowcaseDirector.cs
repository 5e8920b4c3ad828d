using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;
using PetCart.Showcase.Autoplay;

namespace PetCart.Showcase.IslandShowcase;

/// <summary>Plays the showcase: taps to start, then on the island holds the stick in a slow turn, or loads the cart and finishes.</summary>
internal static class IslandShowcaseDirector
{
    public static void Play(FrameScript script, bool finish)
    {
        var endgame = ShowcaseRoad.Run(script);
        if (finish)
        {
            script.Step("the island settles", 10);
            var cart = endgame.Player?.playerCartController;
            for (int i = 0; i < 12 && cart is not null; i++) cart.AddItemToCartInstant(CartItemKeys.TakeFromPool((CartItemType)(i % 3)));
            endgame.FinishEndgameEvent();
            return;
        }
        script.Step("the island settles", 5);
        var app = script.Host.App;
        var press = new Vector2(app.ScreenWidth * 0.5f, app.ScreenHeight * 0.25f);
        script.Press("hold the stick", press);
        for (int t = 6; ; t++)
        {
            float angle = -0.6f + t * 0.012f;
            script.Move("turn slowly", press + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (app.ScreenWidth * 0.1f));
        }
    }
}
