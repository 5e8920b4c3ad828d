using System.Runtime.InteropServices;
using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Raylib's 2D and immediate-mode batch with several vertex buffers instead of one: each flush fills the
/// next buffer, so a flush does not overwrite a buffer that earlier, still queued draws read (the driver
/// would stop and wait for them). UI passes still flush at times (clips, full buffers). Made when the window
/// opens; Raylib's own batch is active again once it is released.
/// </summary>
internal sealed unsafe class DrawBatch : IDisposable
{
    private const int BUFFERS = 16;
    private const int ELEMENTS = 4096;

    private RenderBatch* _batch;

    public DrawBatch()
    {
        _batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *_batch = Rlgl.LoadRenderBatch(BUFFERS, ELEMENTS);
        Rlgl.SetRenderBatchActive(_batch);
    }

    public void Dispose()
    {
        if (_batch == null) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*_batch);
        NativeMemory.Free(_batch);
        _batch = null;
    }
}
