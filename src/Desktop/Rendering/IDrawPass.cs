namespace PetCart.Desktop.Rendering;

/// <summary>Something the window draws each frame at a stage; within a stage, passes run in the order the window lists them.</summary>
public interface IDrawPass
{
    DrawStage Stage { get; }
    void Draw(DrawContext context);
}
