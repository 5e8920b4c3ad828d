using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// The island's driver, as far as the road needs it: placed by the level at its road's end, it takes the
/// player over when the road runs out, centres it, moves it to the entry point and switches it to island
/// walking. Nests, shops and the finish are built on top of this.
/// </summary>
public class EndgameController : Component
{
    public Transform? endgameEntryPoint;
    public float transactionTime = 1.5f;
    public VirtualCamera? endgameCamera;

    private PlayerController? _playerCartController;
    private bool _isOnIsland;

    /// <summary>The player stored by the last <see cref="InitEndgame"/>.</summary>
    public PlayerController? Player => _playerCartController;

    /// <summary>True from the player's arrival on the island until the next level is built.</summary>
    public bool IsOnIsland => _isOnIsland;

    /// <summary>Prepares the island for a freshly built level.</summary>
    public virtual void InitEndgame(PlayerController playerCartController)
    {
        _playerCartController = playerCartController;
        _isOnIsland = false;
        endgameCamera?.GameObject.SetActive(false);
    }

    /// <summary>The road has run out: the finish cue, then the player is centred and moved to the entry point.</summary>
    public virtual void PreStartEndgame()
    {
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Finish, false));
        var player = _playerCartController;
        if (player is null)
        {
            Log.Error("EndgameController: the road ended before a player was handed over.");
            return;
        }
        player.PreEndgameAction();
        player.DoStablelizeXPos(MovePlayerToEntry);
    }

    /// <summary>The player has arrived: the island camera takes over.</summary>
    public virtual void StartEndgame()
    {
        _isOnIsland = true;
        endgameCamera?.GameObject.SetActive(true);
    }

    private void MovePlayerToEntry()
    {
        var player = _playerCartController;
        if (player is null || player.IsDestroyed) return;
        if (endgameEntryPoint is null)
        {
            Log.Error("EndgameController: no entry point; the player stays at the road's end.");
            StartEndgame();
            player.StartEndgame();
            return;
        }
        player.DoMoveToEndgame(endgameEntryPoint, transactionTime, StartEndgame);
    }
}
