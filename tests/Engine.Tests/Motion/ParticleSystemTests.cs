/*
 * Checks how many particles a ParticleSystem emits, how long they live and how they move.
 * NewSystem builds one already configured and activates it, which starts it without a Play call;
 * the tests then step the host and read counts or the particles themselves. Stepping is what
 * emits, moves and ages particles, whereas deactivating, Stop and Clear take effect at once.
 */
namespace PetCart.Engine.Tests.Motion;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Emission is zero and lifetime 10 s unless setUp says otherwise, so in a short test particles
    /// come only from what the test adds and do not die on the way. setUp runs before activation,
    /// so a burst at time 0 is in place when the cycle starts.
    /// </summary>
    private static ParticleSystem NewSystem(Action<ParticleSystem> setUp)
    {
        var go = new GameObject("fx");
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        system.EmissionRate = 0f;
        system.StartLifetime = 10f;
        setUp(system);
        go.SetActive(true);
        return system;
    }

    /// <summary>
    /// With a cycle of 1 s, rate 30 for 0.5 s gives 15. A looping burst of 4 fires at 0, 1 and 2 s,
    /// making 12 within 2.5 s. Rate 60 without looping stops after 1 s, so 3 s still give 60.
    /// </summary>
    [Theory]
    [InlineData(0f, 12, false, 1f, 12)]
    [InlineData(30f, 0, false, 0.5f, 15)]
    [InlineData(0f, 4, true, 2.5f, 12)]
    [InlineData(60f, 0, false, 3f, 60)]
    public void Bursts_and_rate_emit_over_the_cycle(float rate, int burst, bool looping, float seconds, int expected)
    {
        var system = NewSystem(s =>
        {
            s.EmissionRate = rate;
            s.Duration = 1f;
            s.Looping = looping;
            if (burst > 0) s.AddBurst(0f, burst);
        });

        _fixture.Host.StepSeconds(seconds);

        Assert.InRange(system.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void A_one_shot_effect_ends_when_its_particles_die_and_max_particles_caps_it()
    {
        var system = NewSystem(s =>
        {
            s.Looping = false;
            s.Duration = 0.5f;
            s.StartLifetime = new FloatRange(0.4f, 0.6f);
            s.MaxParticles = 8;
            s.AddBurst(0f, 20);
        });
        var host = _fixture.Host;

        host.Step();
        Assert.Equal(8, system.ParticleCount);
        Assert.True(system.IsPlaying);

        // This goes past both the longest lifetime of 0.6 s and the 0.5 s cycle, so no particle is
        // left and no more will come.
        host.StepSeconds(0.7f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void Deactivating_and_activating_restarts_the_effect_and_stop_lets_particles_live_out()
    {
        var system = NewSystem(s => { s.Looping = false; s.AddBurst(0f, 5); });
        var host = _fixture.Host;
        host.Step(10);
        Assert.Equal(5, system.ParticleCount);

        system.GameObject.SetActive(false);
        Assert.Equal(0, system.ParticleCount);
        system.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(5, system.ParticleCount);
        Assert.True(system.IsPlaying);

        // Stop ends emission but leaves the five particles, so the system is alive though not
        // playing until Clear removes them.
        system.Stop();
        Assert.False(system.IsPlaying);
        Assert.True(system.IsAlive());
        system.Clear();
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_size_and_colour_follow_their_life()
    {
        var system = NewSystem(s =>
        {
            s.StartSpeed = 0f;
            s.GravityModifier = 1f;
            s.StartLifetime = 2f;
            s.StartSize = 0.5f;
            s.SizeOverLife = new Vector2(1f, 0f);
            s.ColorOverLife = ColorGradient.Of(Color.White, new Color(1f, 0f, 0f, 0f));
            s.AddBurst(0f, 1);
        });
        _fixture.Host.StepSeconds(1f);

        // After 1 s the fall is about ½ × 9.81 × 1² = 4.9, with room for stepping error. That is
        // half the 2 s life, so size is 0.5 × 0.5 = 0.25, and green and alpha are halfway from 1
        // to 0.
        var p = system.Particles[0];
        Assert.InRange(system.GetWorldPosition(p).Y, -5.3f, -4.5f);
        Assert.InRange(system.GetSize(p), 0.23f, 0.27f);
        var color = system.GetColor(p);
        Assert.Equal(0.5f, color.G, 1);
        Assert.Equal(0.5f, color.A, 1);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 10f)]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    public void Local_particles_travel_with_the_emitter_and_world_ones_stay_behind(ParticleSimulationSpace space, float expectedX)
    {
        var system = NewSystem(s => { s.StartSpeed = 0f; s.SimulationSpace = space; s.AddBurst(0f, 1); });
        // The particle has to exist before the emitter moves; otherwise both spaces would start it
        // at the new position.
        _fixture.Host.Step();

        system.Transform.Position = new Vector3(10f, 0f, 0f);
        _fixture.Host.Step();

        Assert.InRange(system.GetWorldPosition(system.Particles[0]).X, expectedX - 0.2f, expectedX + 0.2f);
    }

    [Fact]
    public void A_system_on_unscaled_time_keeps_moving_while_the_game_is_frozen()
    {
        var scaled = NewSystem(s => s.EmissionRate = 60f);
        var unscaled = NewSystem(s => { s.EmissionRate = 60f; s.UseUnscaledTime = true; });
        Time.TimeScale = 0f;

        _fixture.Host.StepSeconds(0.5f);

        Assert.Equal(0, scaled.ParticleCount);
        Assert.InRange(unscaled.ParticleCount, 29, 31);
    }

    [Fact]
    public void The_module_lists_exactly_the_enabled_systems()
    {
        var a = NewSystem(_ => { });
        var b = NewSystem(_ => { });
        var module = _fixture.Host.GetModule<ParticleModule>();

        b.Enabled = false;

        Assert.Equal([a], module.Systems);
    }
}
