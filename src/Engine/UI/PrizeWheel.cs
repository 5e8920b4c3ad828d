namespace PetCart.Engine.UI;

/// <summary>
/// A wheel of prize pieces, laid out clockwise from the top. <see cref="Spin"/> draws the winning piece at
/// once (weighted by the pieces' chances, from <see cref="Random"/> or the host's random source), runs the
/// start callback, then turns the wheel a few full turns with an OutQuart ease over
/// <see cref="SpinDuration"/> seconds of unscaled time to stop with that piece under the pointer at the top,
/// and runs the end callback with it. This object's transform turns; call <see cref="BuildPieces"/> to make
/// the slices, icons and labels as its children.
/// </summary>
public sealed class PrizeWheel : Component
{
    private Action? _onSpinStart;
    private Action<PrizePiece>? _onSpinEnd;
    private float _startAngle;
    private float _endAngle;
    private float _elapsed;
    private PrizePiece? _pending;

    public List<PrizePiece> Pieces { get; } = new();

    public float SpinDuration { get; set; } = 4f;

    /// <summary>Whole turns before the wheel settles.</summary>
    public int FullTurns { get; set; } = 5;

    /// <summary>The random source of the draw; the host's when null.</summary>
    public RandomSource? Random { get; set; }

    public bool IsSpinning { get; private set; }

    /// <summary>The piece of the last spin (set when it was drawn, at the start of the spin).</summary>
    public PrizePiece? LastResult { get; private set; }

    /// <summary>The wheel's angle in degrees (counter-clockwise about z).</summary>
    public float Angle => Transform.LocalEulerAngles.Z;

    /// <summary>Replaces the callback run when a spin starts.</summary>
    public void OnSpinStart(Action? callback) => _onSpinStart = callback;

    /// <summary>Replaces the callback run with the winning piece when the wheel stops.</summary>
    public void OnSpinEnd(Action<PrizePiece>? callback) => _onSpinEnd = callback;

    /// <summary>Starts a spin; ignored (with a warning) while one runs or when the wheel has no pieces.</summary>
    public void Spin()
    {
        if (IsSpinning) return;
        if (Pieces.Count == 0)
        {
            Log.Warning($"Prize wheel '{Name}' has no pieces to spin.");
            return;
        }
        var random = Random ?? Host.Random;
        int index = DrawIndex(random);
        var piece = Pieces[index];
        LastResult = piece;
        _pending = piece;
        float slice = 360f / Pieces.Count;
        float jitter = (random.Value - 0.5f) * slice * 0.6f;
        _startAngle = Mathf.Repeat(Angle, 360f);
        float target = index * slice + jitter;
        float forward = Mathf.Repeat(target - _startAngle, 360f);
        _endAngle = _startAngle + forward + 360f * Math.Max(0, FullTurns);
        _elapsed = 0f;
        IsSpinning = true;
        try { _onSpinStart?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "Prize wheel start callback failed"); }
    }

    /// <summary>A weighted draw of a piece index (negative chances count as 0; all 0 draws uniformly).</summary>
    public int DrawIndex(RandomSource random)
    {
        float total = 0f;
        foreach (var p in Pieces) total += MathF.Max(0f, p.Chance);
        if (total <= 0f) return random.Range(0, Pieces.Count);
        double roll = random.Range(0, int.MaxValue) / (double)int.MaxValue * total;
        double sum = 0;
        for (int i = 0; i < Pieces.Count; i++)
        {
            float chance = MathF.Max(0f, Pieces[i].Chance);
            if (chance <= 0f) continue;
            sum += chance;
            if (roll < sum) return i;
        }
        for (int i = Pieces.Count - 1; i >= 0; i--)
        {
            if (Pieces[i].Chance > 0f) return i;
        }
        return Pieces.Count - 1;
    }

    /// <summary>
    /// Builds a slice, an icon and a label per piece as children of this object (replacing earlier ones). Give
    /// a disc sprite to make round slices; without one the slices fill a square.
    /// </summary>
    public void BuildPieces(float radius, Color labelColor, Sprite? sliceSprite = null)
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.Name.StartsWith("Piece ", StringComparison.Ordinal)) EngineObject.DestroyImmediate(child);
        }
        int n = Pieces.Count;
        if (n == 0) return;
        float slice = 360f / n;
        for (int i = 0; i < n; i++)
        {
            var piece = Pieces[i];
            piece.Index = i;
            var sliceImage = Ui.CreateImage($"Piece {i}", Transform, piece.Color);
            sliceImage.RaycastTarget = false;
            sliceImage.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(radius * 2f));
            sliceImage.Type = ImageType.Filled;
            sliceImage.FillMethod = FillMethod.Radial360;
            sliceImage.FillOrigin = FillOrigin.Top;
            sliceImage.FillClockwise = true;
            sliceImage.FillAmount = 1f / n;
            sliceImage.Sprite = sliceSprite;
            // The slice starts at the top and sweeps clockwise; turn it back by half a slice so the piece's
            // centre line is at its angle (clockwise from the top).
            sliceImage.Transform.LocalEulerAngles = new Vector3(0f, 0f, -i * slice + slice * 0.5f);

            var centre = -i * slice;
            float radians = (90f + centre) * Mathf.DEG_TO_RAD;
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            if (piece.Icon is not null)
            {
                var icon = Ui.CreateImage($"Piece {i} Icon", Transform, Color.White);
                icon.Sprite = piece.Icon;
                icon.PreserveAspect = true;
                icon.RaycastTarget = false;
                icon.RectTransform.Place(new Vector2(0.5f), direction * radius * 0.62f, new Vector2(radius * 0.32f));
                icon.Transform.LocalEulerAngles = new Vector3(0f, 0f, centre);
            }
            var label = Ui.CreateLabel($"Piece {i} Label", Transform, piece.Label.Length > 0 ? piece.Label : $"{piece.Amount}", radius * 0.13f);
            label.Color = labelColor;
            label.RectTransform.Place(new Vector2(0.5f), direction * radius * 0.34f, new Vector2(radius * 0.5f, radius * 0.2f));
            label.Transform.LocalEulerAngles = new Vector3(0f, 0f, centre);
        }
    }

    protected internal override void Update()
    {
        if (!IsSpinning) return;
        _elapsed += Time.UnscaledDeltaTime;
        float t = SpinDuration <= 0f ? 1f : _elapsed / SpinDuration;
        float angle = Mathf.LerpUnclamped(_startAngle, _endAngle, UiEasing.OutQuart(t));
        Transform.LocalEulerAngles = new Vector3(0f, 0f, Mathf.Repeat(angle, 360f));
        if (t < 1f) return;
        IsSpinning = false;
        var piece = _pending!;
        _pending = null;
        try { _onSpinEnd?.Invoke(piece); }
        catch (Exception e) { Log.Exception(e, "Prize wheel end callback failed"); }
    }
}
