/*
 * Tests the popups that are filled by an owner through Init, and the rows of the bag. The
 * constructor loads a scene whose callback makes the canvas that the popups are built under. For
 * the shared theory, Build reduces five popup types to a popup, its button and a fill action, so
 * one sequence of presses fits them all. Open and Tap go through the running host, so a popup has
 * to finish appearing before its button is pressed.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Nests;

public sealed class CallbackPopupTests : IDisposable
{
    private readonly GameHost _game = new();
    /// <summary>
    /// Set by the scene callback, so it is null until the constructor has loaded the scene.
    /// </summary>
    private Canvas _canvas = null!;

    public CallbackPopupTests()
    {
        _game.LoadScene("Popups", () => _canvas = Ui.CreateCanvas("Popups", 10));
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each name is matched in Build, where "egg" has no case of its own and an unlisted name would
    /// also get the egg popup.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "exchange", "x2", "x3", "prize", "egg" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_button_runs_the_owners_action_once_per_press_and_nothing_before_it_is_filled(string kind)
    {
        int runs = 0;
        var (popup, button, fill) = Build(kind, () => runs++);

        Open(popup);
        // The popup is open but Init has not run, so the press must neither call the action nor
        // log an error.
        Tap(button);
        Assert.Equal(0, runs);
        Assert.Empty(_game.Errors);

        fill();
        Tap(button);
        Assert.Equal(1, runs);
        Tap(button);
        Assert.Equal(2, runs);
        // Two presses leave it open: closing this kind of popup is not the button's work, unlike
        // the pet unlock popup below.
        Assert.True(popup.IsOpen);
    }

    [Fact]
    public void The_exchange_and_prize_popups_show_the_owners_picture_and_amount()
    {
        var picture = Sprite.FromShapes("test", new Vector2(8f));
        var exchange = CallbackPopups.BuildExchangeFood(_canvas.Transform);
        var prize = CallbackPopups.BuildPrizeRecived(_canvas.Transform);

        exchange.Init(picture, 12, () => { });
        prize.Init(picture, 3, () => { });

        Assert.Equal("+ 12", exchange.exchangeNumberText!.Text);
        Assert.Same(picture, exchange.exchangeImage!.Sprite);
        Assert.Equal("+ 3", prize.prizeNumberText!.Text);
        Assert.Same(picture, prize.prizeImage!.Sprite);
    }

    [Fact]
    public void The_pet_unlock_popup_names_the_pet_and_its_button_closes_it()
    {
        var popup = CallbackPopups.BuildPetUnlock(_canvas.Transform);
        var pet = GameConfigsSO.Instance.petDatas[5];

        popup.Init(pet);
        Open(popup);
        Tap(popup.GetComponentsInChildren<Button>().Single(b => b.Name == "ClaimButton"));

        Assert.Equal(pet.petName, popup.nameText!.Text);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void The_bag_fills_one_row_per_locked_pet_in_pet_order()
    {
        var bag = new GameObject("Bag", _canvas.Transform).AddComponent<BagPopup>();
        // Ten rows, all hidden at first, so a row that is active afterwards was switched on by
        // LoadEggInfos. There must be at least as many rows as locked pets.
        for (int i = 0; i < 10; i++)
        {
            var row = new GameObject("Row" + i, bag.Transform).AddComponent<EggInfo>();
            row.useBtn = Ui.CreateButton("Use", row.Transform, "Use", Color.White);
            row.infoPanel = new GameObject("Info", row.Transform);
            row.placedPanel = new GameObject("Placed", row.Transform);
            row.GameObject.SetActive(false);
            bag.eggInfos.Add(row);
        }
        var pets = GameConfigsSO.Instance.petDatas;
        // The expected indexes in pet order: of five pets with 0 and 2 unlocked, this gives 1, 3,
        // 4, to be found in the first three rows.
        var locked = Enumerable.Range(0, pets.Length).Where(i => !pets[i].IsPetUnlock).ToList();

        bag.LoadEggInfos();

        Assert.Equal(locked, bag.eggInfos.Where(r => r.GameObject.ActiveSelf).Select(r => r.EggIndex));
        Assert.All(bag.eggInfos.Take(locked.Count), r => Assert.False(r.useBtn!.GameObject.ActiveSelf));
        Assert.All(bag.eggInfos.Take(locked.Count), r => Assert.True(r.infoPanel!.ActiveSelf));
        Assert.All(bag.eggInfos.Skip(locked.Count), r => Assert.False(r.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The returned Fill captures the popup but is not run here, which lets the test press the
    /// button both before and after filling.
    /// </summary>
    private (BasePopup Popup, Button Button, Action Fill) Build(string kind, Action action)
    {
        var parent = _canvas.Transform;
        switch (kind)
        {
            case "exchange":
                var exchange = CallbackPopups.BuildExchangeFood(parent);
                return (exchange, ClaimButton(exchange), () => exchange.Init((Sprite?)null, 4, action));
            case "x2":
                var x2 = CallbackPopups.BuildFoodX2(parent);
                return (x2, ClaimButton(x2), () => x2.Init(action));
            case "x3":
                var x3 = CallbackPopups.BuildSpeedX3(parent);
                return (x3, ClaimButton(x3), () => x3.Init(action));
            case "prize":
                var prize = CallbackPopups.BuildPrizeRecived(parent);
                return (prize, ClaimButton(prize), () => prize.Init((Sprite?)null, 2, action));
            default:
                var egg = NestPopups.Build(parent).EggUnlock;
                var unlock = egg.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "UnlockButton");
                return (egg, unlock, () => egg.Init(new EggData(), action));
        }
    }

    /// <summary>
    /// Inactive children are included because the popup has not been shown yet. Single throws if
    /// the button is missing or there are two.
    /// </summary>
    private static Button ClaimButton(BasePopup popup) =>
        popup.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "ClaimButton");

    /// <summary>
    /// Steps slightly past timeShow, so that the popup has fully appeared before a test taps it.
    /// </summary>
    private void Open(BasePopup popup)
    {
        popup.Show();
        _game.Host.StepSeconds(popup.timeShow + 0.05f);
    }

    private void Tap(Button button) => _game.Script.TapOn($"tap {button.GameObject.Name}", button);
}
