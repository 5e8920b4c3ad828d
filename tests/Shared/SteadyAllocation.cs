namespace PetCart.Tests;

/// <summary>
/// What a stretch of steady work allocates on the calling thread. The runtime itself now and then allocates
/// on a thread that is running hot code (a method moving to its optimised form under load), so a stretch is
/// measured a few times and the least is taken: a steady allocation shows in every stretch, a one-off of the
/// runtime's in one at most.
/// </summary>
internal static class SteadyAllocation
{
    public static long Least(Action stretch, int tries = 3)
    {
        ArgumentNullException.ThrowIfNull(stretch);
        long least = long.MaxValue;
        for (int i = 0; i < tries && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
