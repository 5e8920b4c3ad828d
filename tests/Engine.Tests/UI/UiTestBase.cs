/*
 * Gives the UI tests a host of their own and pointer helpers that queue one input and then run one
 * frame, so its effects can be checked as soon as the helper returns.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

/// <summary>A headless host with helpers to build a screen canvas and drive the pointer one frame at a time.</summary>
public abstract class UiTestBase : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets a fresh
    /// fixture, released again in Dispose.
    /// </summary>
    private readonly HostFixture _fixture = new();

    protected HeadlessHost Host => _fixture.Host;

    public virtual void Dispose() => _fixture.Dispose();

    protected static Canvas NewCanvas(string name = "Canvas", int sortingOrder = 0) => Ui.CreateCanvas(name, sortingOrder);

    protected void SetScreen(int width, int height)
    {
        Host.App.ScreenWidth = width;
        Host.App.ScreenHeight = height;
    }

    protected void Press(float x, float y)
    {
        Host.Input.QueuePointerDown(new Vector2(x, y));
        Host.Step();
    }

    protected void MoveTo(float x, float y)
    {
        Host.Input.QueuePointerMove(new Vector2(x, y));
        Host.Step();
    }

    protected void Release(float x, float y)
    {
        Host.Input.QueuePointerUp(new Vector2(x, y));
        Host.Step();
    }

    protected void Tap(float x, float y)
    {
        // Down and up fall in separate frames, so a tap always takes two.
        Press(x, y);
        Release(x, y);
    }
}
