/*
 * Checks the prize wheel's weighted draw and its spin. NewWheel builds a wheel with one piece per
 * given chance. The draw test calls DrawIndex directly, while the spin test also builds the
 * pieces, registers callbacks and steps the host until the end callback delivers a winner. Seeded
 * random sources make both runs repeatable.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class PrizeWheelTests : UiTestBase
{
    private PrizeWheel NewWheel(params float[] chances)
    {
        var canvas = NewCanvas();
        var disc = Ui.CreateElement("Wheel", canvas.Transform);
        disc.SizeDelta = new Vector2(800f);
        var wheel = disc.GameObject.AddComponent<PrizeWheel>();
        for (int i = 0; i < chances.Length; i++)
        {
            wheel.Pieces.Add(new PrizePiece { Kind = i % 3, Amount = (i + 1) * 10, Chance = chances[i] });
        }
        return wheel;
    }

    [Fact]
    public void The_draw_follows_the_chances()
    {
        var wheel = NewWheel(1f, 2f, 7f, 0f);
        var random = new RandomSource(1234);
        var counts = new int[4];
        for (int i = 0; i < 10000; i++) counts[wheel.DrawIndex(random)]++;

        // The chances add up to 10, so 10,000 draws should give about 1000, 2000 and 7000; a
        // chance of 0 must never be drawn.
        Assert.InRange(counts[0], 850, 1150);
        Assert.InRange(counts[1], 1800, 2200);
        Assert.InRange(counts[2], 6700, 7300);
        Assert.Equal(0, counts[3]);
    }

    [Fact]
    public void A_spin_runs_its_callbacks_once_and_stops_with_the_winner_under_the_pointer()
    {
        var wheel = NewWheel(1f, 1f, 1f, 1f, 1f, 1f);
        wheel.Random = new RandomSource(7);
        wheel.BuildPieces(400f, Color.White);
        int starts = 0;
        PrizePiece? won = null;
        wheel.OnSpinStart(() => starts++);
        wheel.OnSpinEnd(p => won = p);

        wheel.Spin();
        Assert.True(wheel.IsSpinning);
        Host.StepSeconds(1f);
        // A second call in mid-spin must be ignored, or the start count would reach 2.
        wheel.Spin();
        Host.StepSeconds(2.5f);
        // After 3.5 seconds the wheel is still turning; it then has 60 more frames to stop.
        Assert.Null(won);
        Assert.True(Host.StepUntil(() => won is not null, 60));

        Assert.Equal(1, starts);
        Assert.False(wheel.IsSpinning);
        Assert.Same(wheel.LastResult, won);
        // The winner's centre line (clockwise from the top) is within its own slice of the top.
        float slice = 360f / wheel.Pieces.Count;
        // Six pieces give slices of 60 degrees, so for index 2 the wheel must rest within 30 of
        // 120. DeltaAngle takes the short way round, so 350 counts as 10 away from 0.
        float offset = Mathf.DeltaAngle(wheel.Angle, won!.Index * slice);
        Assert.InRange(MathF.Abs(offset), 0f, slice * 0.5f);
    }
}
