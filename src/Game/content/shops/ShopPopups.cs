using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>The shops' confirm popups and the prize wheel's screen, on a canvas over the island's HUD.</summary>
public sealed class ShopPopups
{
    public const int SORTING_ORDER = 32;
    public const int WHEEL_SORTING_ORDER = 31;

    private ShopPopups(Canvas canvas, Canvas wheelCanvas)
    {
        Canvas = canvas;
        WheelCanvas = wheelCanvas;
        Exchange = CallbackPopups.BuildExchangeFood(canvas.Transform);
        FoodX2 = CallbackPopups.BuildFoodX2(canvas.Transform);
        SpeedX3 = CallbackPopups.BuildSpeedX3(canvas.Transform);
        Prize = CallbackPopups.BuildPrizeRecived(canvas.Transform);
        PetUnlock = CallbackPopups.BuildPetUnlock(canvas.Transform);
    }

    public Canvas Canvas { get; }

    /// <summary>Under the popups: the wheel's own screen shows while it turns, and its prize popup opens over it.</summary>
    public Canvas WheelCanvas { get; }

    public ExchangeFoodPopup Exchange { get; }

    public FoodX2Popup FoodX2 { get; }

    public SpeedX3Popup SpeedX3 { get; }

    public PrizeRecivedPopup Prize { get; }

    public PetunlockPopup PetUnlock { get; }

    public static ShopPopups Build(Transform? parent = null) =>
        new(Ui.CreateCanvas("ShopPopups", SORTING_ORDER, parent), Ui.CreateCanvas("WheelScreen", WHEEL_SORTING_ORDER, parent));
}
