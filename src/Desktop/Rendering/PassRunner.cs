using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>Runs the window's draw passes of a stage, in their order; a pass that throws is logged once and skipped that frame.</summary>
internal sealed class PassRunner
{
    private readonly IReadOnlyList<IDrawPass> _passes;
    private readonly HashSet<IDrawPass> _reported = new(ReferenceEqualityComparer.Instance);

    public PassRunner(IReadOnlyList<IDrawPass> passes) => _passes = passes;

    public void Run(DrawStage stage, DrawContext context)
    {
        var passes = _passes;
        for (int i = 0; i < passes.Count; i++)
        {
            var pass = passes[i];
            if (pass.Stage != stage) continue;
            try
            {
                pass.Draw(context);
            }
            catch (Exception e)
            {
                if (_reported.Add(pass)) Log.Exception(e, $"Draw pass {pass.GetType().Name} failed");
            }
        }
    }
}
