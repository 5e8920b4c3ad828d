namespace PetCart.Game.UI;

/// <summary>What a world board tells the player, which decides when a <see cref="BoardLayout"/> shows it and which board gives way.</summary>
public enum BoardKind
{
    /// <summary>A zone's counts or offer: shown while the player is near the zone.</summary>
    Zone,
    /// <summary>A station's name over its stall: shown from afar, the first to give way.</summary>
    Sign,
    /// <summary>Why a stand did nothing: shown first, whatever else is about.</summary>
    Notice,
}
