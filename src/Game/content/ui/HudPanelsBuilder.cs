/*
 * Builds the HUD's panels in code: each factory creates the elements, adds the component that runs
 * them, fills its public fields and returns what the caller has to keep. Order of creation matters
 * throughout, because a later sibling is drawn over an earlier one. No panel is remembered between
 * calls, so calling a factory twice gives two separate panels. The lose screen, the loading cover,
 * the toast and both save notices start switched off and show only once something activates them.
 * CreateLoadingCover gets its bar from CreateLoadingBar, which takes a plain parent so that other
 * screens can use it too.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;
using ProgressBar = PetCart.Game.UI.ProgressBar;

namespace PetCart.Game.Content.UI;

/// <summary>The main HUD's panels: the coin counter and its flying coins, the level panel, the lose screen, the loading cover and the toast.</summary>
public static class HudPanelsBuilder
{
    public const int LEVEL_MARKERS = 5;
    public const float MARKER_SIZE = 110f;
    /// <summary>
    /// Distance between marker centres. It has to stay above MARKER_SIZE or neighbours overlap: 180
    /// - 110 leaves a gap of 70. The bar's length is derived from it too, so a change moves markers
    /// and bar together.
    /// </summary>
    public const float MARKER_SPACING = 180f;
    public const int COIN_ICONS_UP_FRONT = 20;

    private static readonly Color _markerBase = new(0.16f, 0.2f, 0.36f, 0.95f);

    /// <summary>The coin counter in the upper-left corner; the flying coins get their own layer and pool.</summary>
    public static MoneyPanel CreateMoneyPanel(Transform group, Transform coinLayer, Transform poolParent)
    {
        var pill = HudStyle.Panel("Money Panel", group, HudStyle.Pill, new Vector2(0f, 1f), new Vector2(40f, -50f), new Vector2(380f, 120f), 60f);
        var icon = HudStyle.Icon("Coin Icon", pill.Transform, GameIcons.Coin, new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(100f));
        var text = HudStyle.Text("Coin Text", pill.Transform, "0", HudStyle.NUMBER_SIZE, new Vector2(0f, 0.5f), new Vector2(125f, 0f), new Vector2(240f, 100f));
        // With the pivot on the left edge the text starts at x = 125, clear of the icon, whose
        // 100-wide box around x = 62 ends at 112. The 240-wide box ends at 365, inside the pill's
        // 380, and since wrapping is off AutoSize has to make a long amount fit.
        text.RectTransform.Pivot = new Vector2(0f, 0.5f);
        text.HorizontalAlignment = HorizontalAlignment.Left;
        text.WordWrap = false;
        text.AutoSize = true;

        // The holder spans the whole coin layer instead of sitting in the pill, so coins on their
        // way are not tied to the counter's rectangle or its group.
        var holder = Ui.CreateElement("Fake Money Holder", coinLayer);
        holder.Stretch();
        var scatterCentre = Ui.CreateElement("Scatter Centre", holder.Transform);
        scatterCentre.Place(new Vector2(0.5f), new Vector2(0f, 150f), new Vector2(600f, 200f));

        var poolObject = Ui.CreateElement("UI Effect Pool", poolParent);
        var pool = poolObject.GameObject.AddComponent<UIEffectPool>();
        pool.poolDataSO = CreateCoinPool();

        var panel = pill.GameObject.AddComponent<MoneyPanel>();
        panel.fakeMoneyHolder = holder.Transform;
        panel.targetMoneyTrans = icon.Transform;
        panel.coinHolder = pill.GameObject;
        panel.coinText = text;
        panel.uiEffectPool = pool;
        panel.testMoneyPosition = scatterCentre;
        panel.jumpPowerInterval = new Vector2(120f, 260f);
        panel.timeJump = 0.45f;
        panel.timeMove = 0.5f;
        panel.timeUpdateSecond = 0.05f;
        panel.targetUpdateSecond = 1f;
        return panel;
    }

    /// <summary>The pool config of the flying coins: coin icons on the HUD, more made when a big shower needs them.</summary>
    public static UIEffectPoolSO CreateCoinPool()
    {
        var config = new UIEffectPoolSO();
        // The pool gets the template, not a finished icon, so it can make further coins when the
        // first 20 are in use; Expand makes that number a starting stock and not a limit.
        config.UIEffectDictionary.Add(UIEffectType.Money, new PoolData(CoinIcon, COIN_ICONS_UP_FRONT, PoolMode.Expand));
        return config;
    }

    /// <summary>One flying coin.</summary>
    public static readonly Template<PoolItem> CoinIcon = new("HUD Coin", () =>
    {
        // Made without a parent, so whoever takes a coin from the pool has to put it under a HUD
        // layer before it can be seen there.
        var image = Ui.CreateImage("HUD Coin", null, Color.White, GameIcons.Coin);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = new Vector2(84f);
        return image.GameObject.AddComponent<PoolItem>();
    });

    /// <summary>"Level N" with a row of markers over a bar, under the coin counter.</summary>
    public static LevelPanel CreateLevelPanel(Transform group)
    {
        var root = Ui.CreateElement("Level Panel", group);
        root.Place(new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(960f, 300f));
        var title = HudStyle.Text("Level Text", root.Transform, "Level 1", HudStyle.TITLE_SIZE, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(900f, 120f));

        // Five markers have four gaps, so the bar is 180 * 4 = 720 long and ends at the centres of
        // the first and last marker, not at their outer edges.
        float width = MARKER_SPACING * (LEVEL_MARKERS - 1);
        var bar = Ui.CreateProgressBar("Progress Bar", root.Transform, HudStyle.Track, HudStyle.Gold);
        ((Image)bar.GetComponent<Graphic>()!).RaycastTarget = false;
        RectTransform.Of(bar.GameObject).Place(new Vector2(0.5f, 0f), new Vector2(0f, 65f), new Vector2(width, 34f), new Vector2(0.5f));
        bar.AnimationDuration = 0.6f;

        var panel = root.GameObject.AddComponent<LevelPanel>();
        panel.levelText = title;
        panel.progressBar = bar;
        panel.delayProgressUpdateTime = 0.6f;
        panel.updateProgressDuration = 0.5f;
        panel.levelProgress = new LevelProgress[LEVEL_MARKERS];
        for (int i = 0; i < LEVEL_MARKERS; i++)
        {
            var marker = Ui.CreateImage($"Level Marker {i + 1}", root.Transform, _markerBase, GameIcons.Disc);
            marker.RaycastTarget = false;
            // Centres run from -360 in steps of 180: i = 0 gives -360, i = 2 gives 0 and i = 4
            // gives 360. The y of 65 and the centred pivot are the bar's own, so the discs sit on
            // its line; a change to one needs the same change to the other.
            marker.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-width * 0.5f + i * MARKER_SPACING, 65f), new Vector2(MARKER_SIZE), new Vector2(0.5f));
            var ring = HudStyle.Icon("Ring", marker.Transform, GameIcons.Disc, new Vector2(0.5f), Vector2.Zero, new Vector2(MARKER_SIZE - 14f));
            ring.Color = new Color(0.3f, 0.36f, 0.56f);
            // Same size and place as the ring and created after it, so the fill covers the ring as
            // its amount rises from 0. Both are 96 wide in a marker of 110, which leaves a rim of
            // 7 in the base colour.
            var filter = HudStyle.Icon("Fill", marker.Transform, GameIcons.Disc, new Vector2(0.5f), Vector2.Zero, new Vector2(MARKER_SIZE - 14f));
            filter.Color = HudStyle.Gold;
            filter.Type = ImageType.Filled;
            filter.FillMethod = FillMethod.Vertical;
            filter.FillAmount = 0f;
            var number = HudStyle.Text("Number", marker.Transform, (i + 1).ToString(), HudStyle.BODY_SIZE, new Vector2(0.5f), Vector2.Zero, new Vector2(MARKER_SIZE));
            number.RectTransform.Pivot = new Vector2(0.5f);
            // Index i is the marker's place from the left, so levelProgress[0] is the leftmost one
            // and code that fills the array in steps has to go in that order.
            panel.levelProgress[i] = new LevelProgress { levelHolder = marker.GameObject, levelFilter = filter, levelText = number };
        }
        return panel;
    }

    /// <summary>The lose screen: a dark layer that swallows presses, a title and a retry button.</summary>
    public static GameObject CreateLoseScreen(Transform parent, Action retry, Action? playClick)
    {
        var root = Ui.CreateElement("Lose Popup", parent);
        root.Stretch();
        // Created first, so the panel and its button lie over it. HudStyle.Panel takes no presses
        // itself, so a press on the panel's background also ends at this layer and not at the HUD
        // behind.
        HudStyle.DimLayer("Dim", root.Transform, 0.6f);
        var panel = HudStyle.Panel("Panel", root.Transform, HudStyle.PanelColor, new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(860f, 700f), 56f);
        HudStyle.Text("Title", panel.Transform, "Oh no!", HudStyle.TITLE_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(780f, 120f));
        HudStyle.Text("Message", panel.Transform, "The run is over.\nGive it another go!", HudStyle.BODY_SIZE, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(760f, 160f));
        var button = HudStyle.TextButton("Retry", panel.Transform, "Retry", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(460f, 160f));
        // TextButton writes its label at BODY_SIZE, 48, and has no parameter for another size, so
        // the label is looked up and raised to 72 afterwards. TextButton relies on the same
        // lookup, so a button it returns does have a label.
        button.GetComponentInChildren<Label>(includeInactive: true)!.FontSize = HudStyle.NUMBER_SIZE;
        button.GameObject.AddComponent<ScaleWhenShown>();
        button.WithClickSound(playClick);
        button.OnClick.AddListener(retry);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>The cover shown while a level is rebuilt: the game's title and a filling bar, fading out at the end.</summary>
    public static FakeSceneLoader CreateLoadingCover(Transform parent)
    {
        var cover = Ui.CreateImage("Loading Cover", parent, new Color(0.33f, 0.62f, 0.96f));
        cover.RectTransform.Stretch();
        // One group over the background and its children lets a single alpha fade the title, the
        // paw and the bar together.
        var group = cover.GameObject.AddComponent<CanvasGroup>();
        var bar = CreateLoadingBar(cover.Transform);
        var loader = cover.GameObject.AddComponent<FakeSceneLoader>();
        loader.progressBar = bar;
        loader.canvasGroup = group;
        loader.loadUpdateSecond = 0.25f;
        loader.loadTargetSecond = 1f;
        cover.GameObject.SetActive(false);
        return loader;
    }

    /// <summary>The title, a paw and the loading bar of the splash and the loading cover.</summary>
    public static ProgressBar CreateLoadingBar(Transform screen)
    {
        HudStyle.Text("Title", screen, "PetCart", 150f, new Vector2(0.5f), new Vector2(0f, 360f), new Vector2(1000f, 200f)).RectTransform.Pivot = new Vector2(0.5f);
        var paw = HudStyle.Icon("Paw", screen, GameIcons.Paw, new Vector2(0.5f), new Vector2(0f, 80f), new Vector2(300f));
        paw.Color = new Color(1f, 0.92f, 0.6f);

        var track = Ui.CreatePanel("Loading Bar", screen, HudStyle.Track, 30f);
        track.RaycastTarget = false;
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(800f, 60f), new Vector2(0.5f));
        var fill = Ui.CreateImage("Fill", track.Transform, HudStyle.Gold);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.CornerRadius = 22f;
        fill.FillAmount = 0f;
        // The inset of 8 turns the 800 x 60 track into a fill of 784 x 44. Its corner of 22 is
        // half of 44, as the track's 30 is half of 60, so both have fully round ends; a new height
        // or inset needs new corners.
        fill.RectTransform.Stretch(8f);
        var icon = HudStyle.Icon("Icon", track.Transform, GameIcons.Coin, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(96f));
        var caption = HudStyle.Text("Text", track.Transform, "Loading...", HudStyle.BODY_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, -80f), new Vector2(600f, 70f));
        caption.RectTransform.Pivot = new Vector2(0.5f);

        var bar = track.GameObject.AddComponent<ProgressBar>();
        bar.image = fill;
        bar.icon = icon.RectTransform;
        bar.text = caption;
        return bar;
    }

    /// <summary>A message pill in the middle of the screen, hidden until shown.</summary>
    public static HudToast CreateToast(Transform parent)
    {
        var pill = HudStyle.Panel("Toast", parent, HudStyle.Pill with { A = 0.85f }, new Vector2(0.5f), new Vector2(0f, -120f), new Vector2(640f, 130f), 64f);
        pill.RectTransform.Pivot = new Vector2(0.5f);
        var text = HudStyle.Text("Message", pill.Transform, "", HudStyle.BODY_SIZE, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 110f));
        text.RectTransform.Pivot = new Vector2(0.5f);
        var toast = pill.GameObject.AddComponent<HudToast>();
        toast.group = pill.GameObject.AddComponent<CanvasGroup>();
        // The group covers the label as well, so a toast on screen lets presses through to the
        // buttons under it.
        toast.group.BlocksPointer = false;
        toast.message = text;
        pill.GameObject.SetActive(false);
        return toast;
    }

    /// <summary>A line at the top of the screen, shown while progress cannot be saved, and a second under it for a file found damaged.</summary>
    public static SaveFailedNotice CreateSaveFailedNotice(Transform parent)
    {
        // The holder stays active and carries the component, while only the two pills are switched
        // off. On a pill, the component would go inactive together with it and could not be the
        // one to bring it back.
        var holder = Ui.CreateElement("Save Failed Notice", parent);
        holder.Stretch();
        var pill = HudStyle.Panel("Notice", holder.Transform, new Color(0.55f, 0.1f, 0.1f, 0.9f), new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(620f, 84f), 42f);
        pill.RectTransform.Pivot = new Vector2(0.5f, 1f);
        var text = HudStyle.Text("Message", pill.Transform, SaveFailedNotice.MESSAGE, HudStyle.SMALL_SIZE, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 70f));
        text.RectTransform.Pivot = new Vector2(0.5f);
        var notice = holder.GameObject.AddComponent<SaveFailedNotice>();
        notice.notice = pill.GameObject;
        pill.GameObject.SetActive(false);

        // The first notice runs from -520 down to -604, so starting at -620 leaves 16 between them
        // and both can show at once. A first notice higher than 100 would run into this one.
        var damaged = HudStyle.Panel("Damaged File Notice", holder.Transform, new Color(0.08f, 0.1f, 0.2f, 0.88f), new Vector2(0.5f, 1f), new Vector2(0f, -620f), new Vector2(860f, 150f), 42f);
        damaged.RectTransform.Pivot = new Vector2(0.5f, 1f);
        var message = HudStyle.Text("Message", damaged.Transform, "", HudStyle.SMALL_SIZE, new Vector2(0.5f), Vector2.Zero, new Vector2(820f, 130f));
        message.RectTransform.Pivot = new Vector2(0.5f);
        notice.damagedNotice = damaged.GameObject;
        notice.damagedMessage = message;
        damaged.GameObject.SetActive(false);
        return notice;
    }
}
