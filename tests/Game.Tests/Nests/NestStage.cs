using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Tests.Island;

namespace PetCart.Game.Tests.Nests;

/// <summary>
/// The gameplay scene's island with its nests, as a player meets them: arrive from the short road, load the
/// cart, walk into a nest's zone and read what the zones and popups show. Pet progress given before the
/// scene loads is written to the pets' save files first, as a returning player's would be.
/// </summary>
internal sealed class NestStage : IDisposable
{
    public const string STARTER = NestContent.STARTER_NEST_ID;
    public const string EGG = "2";
    public const string GUARDED = "1";
    public const int STARTER_PET = NestContent.STARTER_PET;

    /// <param name="pets">Changes to the pets (content or saved progress) made before the scene loads; progress is saved.</param>
    /// <param name="savesFrom">Pet save files kept from an earlier game (<see cref="KeepSaves"/>), put in place before the scene loads.</param>
    public NestStage(Action<PetSO[]>? pets = null, Action? beforeLoad = null, string? savesFrom = null)
    {
        Stage = new IslandStage(beforeLoad: () =>
        {
            if (savesFrom is not null) CopyFiles(savesFrom, SimpleSave.GetDataDirectoryPath(PetSO.PET_DICTIONARY_NAME));
            beforeLoad?.Invoke();
            if (pets is null) return;
            var all = GameConfigsSO.Instance.petDatas;
            foreach (var pet in all) pet.LoadData();
            pets(all);
            foreach (var pet in all) pet.SaveData();
        });
    }

    public IslandStage Stage { get; }

    public HeadlessHost Host => Stage.Host;

    public EndgameController Endgame => Stage.Endgame;

    public static PetSO Pet(int index) => GameConfigsSO.Instance.petDatas[index];

    public ManualTrustedClock Clock => (ManualTrustedClock)Host.Services.Get<ITrustedClock>()!;

    public InstantUpgradePopup Offer => EngineObject.FindFirstObjectOfType<InstantUpgradePopup>(includeInactive: true)!;

    /// <summary>The nest of that id on any land.</summary>
    public PetNestController Nest(string id) =>
        EngineObject.FindObjectsOfType<PetNestController>(includeInactive: true).Single(n => n.nestSO?.id == id);

    public void ArriveOnIsland() => Stage.ArriveOnIsland();

    /// <summary>Puts items straight into the cart, in the order given.</summary>
    public void Load(params (CartItemType Type, int Count)[] items)
    {
        foreach (var (type, count) in items)
        {
            for (int i = 0; i < count; i++) Stage.Cart.AddItemToCartInstant(PetCart.Game.Runner.CartItemKeys.TakeFromPool(type));
        }
    }

    public int CartCount(CartItemType type) => Stage.Cart.CountOf(type);

    /// <summary>Walks the player into a zone (to its centre) and lets physics see it.</summary>
    public void StandIn(Component zone)
    {
        Stage.Player.Transform.Position = zone.Transform.Position;
        Stage.Step(2);
    }

    /// <summary>Walks the player back to the island's entry, out of every zone.</summary>
    public void WalkAway()
    {
        Stage.PlacePlayer(new Vector3(0f, 0f, 5f));
    }

    public void Step(int frames = 1) => Stage.Step(frames);

    public void StepSeconds(float seconds) => Stage.StepSeconds(seconds);

    public void Until(string label, Func<bool> condition, int maxFrames) => Stage.Until(label, condition, maxFrames);

    /// <summary>The zone is shown and the player can trigger it (not in the complete look).</summary>
    public static bool IsArmed(FeedInteraction zone) => zone.GameObject.ActiveInHierarchy && zone.interactionCollider!.Enabled && !zone.completeImage!.ActiveSelf;

    /// <summary>The zone is shown in the complete look: the check mark, no trigger, no labels.</summary>
    public static bool IsComplete(FeedInteraction zone) => zone.GameObject.ActiveInHierarchy && !zone.interactionCollider!.Enabled && zone.completeImage!.ActiveSelf;

    public static bool IsShown(Component? zone) => zone is not null && zone.GameObject.ActiveInHierarchy;

    /// <summary>The text of a label the player can see, or none when it is hidden.</summary>
    public static string? Shown(Label? label) => label is not null && label.GameObject.ActiveInHierarchy ? label.Text : null;

    /// <summary>The saved record of a pet as its file holds it now.</summary>
    public static CurrentPetData Saved(PetSO pet) => SimpleSave.LoadData<CurrentPetData>(pet.SaveFileName, PetSO.PET_DICTIONARY_NAME);

    /// <summary>A requirement of one or more kinds, as content writes them.</summary>
    public static ItemTypeAmmount[] Needs(params (CartItemType Type, int Count)[] items) =>
        items.Select(i => new ItemTypeAmmount(i.Type, i.Count)).ToArray();

    /// <summary>Copies the pets' save files aside, as they would outlive the game, for a later game to start from.</summary>
    public static string KeepSaves()
    {
        var kept = Path.Combine(Path.GetTempPath(), "petcart-nest-saves", Guid.NewGuid().ToString("N"));
        CopyFiles(SimpleSave.GetDataDirectoryPath(PetSO.PET_DICTIONARY_NAME), kept);
        return kept;
    }

    public void Dispose() => Stage.Dispose();

    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
