using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>A named battle figure.</summary>
public sealed class ZorletSO
{
    public string zorletName = "";
    public Template<GameObject>? zorletController;
}
