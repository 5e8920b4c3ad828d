using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>Authored configs that live in scenes rather than in the game config (nests, arena slots), registered as "ContentCatalog".</summary>
public sealed class ContentCatalog
{
    public const string RESOURCE_NAME = "ContentCatalog";

    public NestSO[] nests = Array.Empty<NestSO>();
    public SlotSO[] arenaSlots = Array.Empty<SlotSO>();
}
