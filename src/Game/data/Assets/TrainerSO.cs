using PetCart.Engine;
using Zorlet.Fight;

namespace PetCart.Game.Data;

/// <summary>A battle trainer: name, look and team in order.</summary>
public sealed class TrainerSO
{
    public int id;
    public string trainerName = "";
    public Texture? icon;
    public Color hairColor = Color.White;
    public Color clothColor1 = Color.White;
    public Color clothColor2 = Color.White;
    public ZorletTurnBase.ZorletConfig[] zorletConfigs = Array.Empty<ZorletTurnBase.ZorletConfig>();
}
