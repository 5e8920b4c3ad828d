using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// What the three feeding zones of a nest share: the complete look (a badge shown, the trigger switched off,
/// the labels hidden) for a pet that needs nothing more of this kind, and the "icon current/total" labels.
/// </summary>
public abstract class FeedInteraction : BaseInteraction
{
    public const string LABEL_FORMAT = "<sprite=0> {0}/{1}";

    public GameObject? completeImage;
    public Collider? interactionCollider;

    /// <summary>
    /// Complete: badge shown, trigger off, labels hidden (actions and ring untouched). Otherwise: trigger on,
    /// badge hidden, labels rebuilt from the lists, ring emptied and both actions stored.
    /// </summary>
    public void Init(bool hasCompleteFeed, List<ItemTypeAmmount>? currentItems, List<ItemTypeAmmount>? itemsRequired,
        Action<PlayerController?>? onInteracble, Action<PlayerController?>? onLeave)
    {
        if (hasCompleteFeed)
        {
            completeImage?.SetActive(true);
            if (interactionCollider is not null) interactionCollider.Enabled = false;
            HideLabels();
            return;
        }
        if (interactionCollider is not null) interactionCollider.Enabled = true;
        completeImage?.SetActive(false);
        UpdateItems(currentItems, itemsRequired);
        Init(onInteracble, onLeave);
    }

    /// <summary>Hides every label, then shows and fills the label of each required kind that the have list holds too.</summary>
    protected void UpdateItems(List<ItemTypeAmmount>? currentItems, List<ItemTypeAmmount>? itemsRequired)
    {
        HideLabels();
        if (itemsRequired is null || currentItems is null) return;
        foreach (var required in itemsRequired)
        {
            foreach (var have in currentItems)
            {
                if (have.itemType == required.itemType) ShowEntry(required.itemType, have.itemAmmount, required.itemAmmount);
            }
        }
    }

    /// <summary>Hides the zone's labels.</summary>
    protected abstract void HideLabels();

    /// <summary>Shows the label of one kind with its numbers; kinds this zone does not show are ignored.</summary>
    protected abstract void ShowEntry(CartItemType itemType, int current, int total);

    protected static void Show(Label? label, int current, int total)
    {
        if (label is null) return;
        label.GameObject.SetActive(true);
        Write(label, current, total);
    }

    protected static void Hide(Label? label) => label?.GameObject.SetActive(false);

    protected static void Write(Label? label, int current, int total)
    {
        if (label is not null) label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, LABEL_FORMAT, current, total);
    }
}
