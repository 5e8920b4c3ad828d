namespace PetCart.Engine.UI;

/// <summary>
/// An invisible element that swallows every press on its rectangle (behind popups, while a wheel turns).
/// It fills its parent when it wakes; draw a colour by giving it one (transparent by default).
/// </summary>
public sealed class TouchBlocker : Graphic
{
    public TouchBlocker()
    {
        Color = Color.Clear;
    }

    protected internal override void Awake() => RectTransform.Stretch();
}
