namespace PetCart.Engine.UI;

/// <summary>The few easing curves the widgets use (t in 0..1).</summary>
public static class UiEasing
{
    public static float OutQuad(float t)
    {
        t = Mathf.Clamp01(t);
        return 1f - (1f - t) * (1f - t);
    }

    public static float OutQuart(float t)
    {
        t = Mathf.Clamp01(t);
        float u = 1f - t;
        return 1f - u * u * u * u;
    }
}
