namespace PetCart.Desktop.Rendering;

/// <summary>Something the window draws each frame at a stage; passes of a stage run by ascending order.</summary>
public interface IDrawPass
{
    DrawStage Stage { get; }
    int Order { get; }
    void Draw(DrawContext context);
}
