using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>Runs the registered draw passes of a stage; a pass that throws is logged once and skipped that frame.</summary>
internal sealed class PassRunner
{
    private readonly HashSet<IDrawPass> _reported = new(ReferenceEqualityComparer.Instance);

    public void Run(DrawStage stage, DrawContext context)
    {
        var passes = DesktopPlugins.Passes;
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
