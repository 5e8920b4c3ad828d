namespace PetCart.Game.Tests;

/// <summary>
/// The random-input tests' finger. Each frame it draws one of <c>choices</c> moves: 0 puts the finger down
/// (when it is up) at a random point, 1 lifts it (when it is down), 2, 3, ... are the test's own moves added
/// with <see cref="Or"/> in that order (each guard asked only when its move is drawn), and anything else,
/// or a move whose guard fails, drags the held finger by a random step. Then the script steps one frame.
/// A seed therefore replays the same fingers, moves and frames.
/// </summary>
internal sealed class RandomFinger(FrameScript script, Random random, int choices)
{
    private readonly List<(Func<bool> When, Action Act)> _moves = new();
    private bool _stopped;

    /// <summary>The most a drag step moves the finger on each axis.</summary>
    public Vector2 Reach { get; init; } = new(50f, 50f);

    /// <summary>Where a press lands; anywhere on the game screen unless told otherwise.</summary>
    public Func<Random, Vector2> PressAt { get; init; } = r => new Vector2(r.Next(1080), r.Next(1920));

    public Vector2 Position { get; private set; }

    public bool Down { get; private set; }

    /// <summary>The frames played by the current <see cref="Play"/> so far.</summary>
    public int Frame { get; private set; }

    /// <summary>Adds the test's next move, taken when it is drawn and <paramref name="when"/> holds.</summary>
    public RandomFinger Or(Func<bool> when, Action act)
    {
        _moves.Add((when, act));
        return this;
    }

    /// <inheritdoc cref="Or(Func{bool}, Action)"/>
    public RandomFinger Or(Action act) => Or(() => true, act);

    /// <summary>
    /// Plays up to <paramref name="frames"/> frames, one move each: stops early when <paramref name="until"/>
    /// holds (asked before each frame) or a move calls <see cref="Stop"/> (that frame is not stepped).
    /// <paramref name="before"/> runs ahead of each draw, <paramref name="after"/> after each frame, with the
    /// frame's index. Returns the frames played.
    /// </summary>
    public int Play(string label, int frames, Func<bool>? until = null, Action<int>? before = null, Action<int>? after = null)
    {
        _stopped = false;
        for (Frame = 0; Frame < frames; Frame++)
        {
            if (until?.Invoke() == true) break;
            before?.Invoke(Frame);
            Move();
            if (_stopped) break;
            script.Step(label);
            after?.Invoke(Frame);
        }
        return Frame;
    }

    /// <summary>Lifts the finger if it is down (the next frame delivers the release).</summary>
    public void Lift()
    {
        if (Down) script.Host.Input.QueuePointerUp(Position);
        Down = false;
    }

    /// <summary>Ends the current <see cref="Play"/> before its frame is stepped.</summary>
    public void Stop() => _stopped = true;

    private void Move()
    {
        int choice = random.Next(choices);
        if (choice == 0 && !Down)
        {
            Position = PressAt(random);
            script.Host.Input.QueuePointerDown(Position);
            Down = true;
        }
        else if (choice == 1 && Down)
        {
            Lift();
        }
        else if (choice >= 2 && choice - 2 < _moves.Count && _moves[choice - 2].When())
        {
            _moves[choice - 2].Act();
        }
        else if (Down)
        {
            Position += new Vector2(random.Next(-(int)Reach.X, (int)Reach.X + 1), random.Next(-(int)Reach.Y, (int)Reach.Y + 1));
            script.Host.Input.QueuePointerMove(Position);
        }
    }
}
