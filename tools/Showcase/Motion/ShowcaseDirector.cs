using PetCart.Engine;

namespace PetCart.Showcase.Motion;

/// <summary>
/// Runs the motion showcase: every couple of seconds it sets the model's next trigger, and every few seconds it
/// switches between the wide and the close virtual camera by activating one and deactivating the other.
/// </summary>
internal sealed class ShowcaseDirector : Component
{
    private static readonly string[] _cycle = ["run", "wave", "jump", "attack", "throw", "hit", "spin", "squash", "die"];

    private float _nextMove;
    private float _nextCut;
    private int _move;
    private bool _close;

    /// <summary>The figure whose triggers are cycled.</summary>
    public AnimationStateMachine? Model { get; set; }
    /// <summary>Shown first; alternates with <see cref="Close"/>.</summary>
    public VirtualCamera? Wide { get; set; }
    /// <summary>The close-up, switched on by activation.</summary>
    public VirtualCamera? Close { get; set; }
    /// <summary>Scaled seconds between two triggers.</summary>
    public float SecondsPerMove { get; set; } = 2.2f;
    /// <summary>Scaled seconds between two camera switches.</summary>
    public float SecondsPerShot { get; set; } = 3.5f;

    protected override void Start()
    {
        _nextMove = 1f;
        _nextCut = SecondsPerShot;
        Close?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        float now = Time.TimeSinceStart;
        if (Model is not null && now >= _nextMove)
        {
            _nextMove = now + SecondsPerMove;
            if (Model.IsName("Die"))
            {
                Model.Rebind();
            }
            else
            {
                Model.SetTrigger(_cycle[_move]);
                _move = (_move + 1) % _cycle.Length;
            }
        }
        if (now >= _nextCut && Wide is not null && Close is not null)
        {
            _nextCut = now + SecondsPerShot;
            _close = !_close;
            Close.GameObject.SetActive(_close);
            Wide.GameObject.SetActive(!_close);
        }
    }
}
