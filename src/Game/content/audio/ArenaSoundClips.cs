using PetCart.Game.App;

namespace PetCart.Game.Content;

/// <summary>The crowd, result and button clips both arenas' sound controllers play.</summary>
public static class ArenaSoundClips
{
    public static void Assign<TCue>(ArenaSounds<TCue> audio)
    {
        audio.soundCheers = SoundLibrary.Cheers;
        audio.soundAwh = SoundLibrary.Awh;
        audio.soundWin = SoundLibrary.Win;
        audio.soundLose = SoundLibrary.Lose;
        audio.soundButton = SoundLibrary.Button;
        audio.soundClaimX3 = SoundLibrary.ClaimX3;
    }
}
