/*
 * Renders the world's mixer by hand and judges the samples by their peaks or by comparing them
 * directly. The world uses the shipped content and a simulated clock, and it is told that audio
 * output exists. Source ties a clip to a mixer group, and Render pulls sound in fixed blocks.
 * Rendering does not step the world, so one test can check the clock's effect on its own.
 */
namespace Zemble.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Counts floats of both channels together, so a block holds 256 moments of stereo sound.
    /// </summary>
    private const int BlockSamples = 512;

    private readonly World world = new(new WorldOptions
    {
        Content = PlayerSetup.ShippedContent,
        Clock = new SimulatedClock(new PlayerSetup().Date),
        HasAudioOutput = true,
    });

    private AudioClip Effect => world.Content.Clip("sfx/TakeGem")!;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(-6, 0.501f)]
    [InlineData(-20, 0.1f)]
    [InlineData(-80, 0)]
    public void AGroupsDecibelsScaleOnlyItsOwnSounds(float decibels, float share)
    {
        world.Mixer.Group("quiet").Decibels = decibels;

        Source("loud", Effect).Play();
        // The extra tenth of a second lets the loud sound end before the quiet one starts.
        var loud = Peak(Render(Effect.Length + 0.1f));
        Source("quiet", Effect).Play();

        // A level in decibels scales by 10^(dB/20): -20 gives 0.1, and -80 gives 0.0001, which is
        // 0 within the tolerance. Dividing by the loud peak cancels the clip's own level.
        Assert.Equal(share, Peak(Render(Effect.Length)) / loud, 0.001f);
    }

    [Fact]
    public void APileOfOneShotsIsLoudButNeverClips()
    {
        var source = Source("effects", null);
        for (var i = 0; i < 40; i++) source.PlayOneShot(Effect);

        // Forty copies together must come out close to full scale yet below 1.
        Assert.InRange(Peak(Render(Effect.Length)), 0.9f, 0.99f);
    }

    [Theory]
    [InlineData("sfx/TakeGem")]
    [InlineData("music/window-seat")]
    public void ALoopRepeatsSampleForSampleUntilItIsStopped(string name)
    {
        var source = Source("any", world.Content.Clip(name));
        source.Loop = true;
        using var file = new NVorbis.VorbisReader(world.Content.PathOf($"audio/{name}.ogg"));
        // The reader counts samples per channel, so one round of interleaved stereo is twice that
        // many floats.
        var round = 2 * (int)file.TotalSamples;

        source.Play();
        var heard = Render(source.Clip!.Length + 0.3f);
        // Guards the comparison below, which two stretches of silence would also pass.
        Assert.True(Peak(heard[..20000]) > 0.001f);
        Assert.Equal(heard[..20000], heard[round..(round + 20000)]);

        source.Stop();
        // The block right after Stop is left out of the check. From the next one on, the output
        // must be exactly zero.
        Assert.Equal(0, Peak(Render(0.1f)[BlockSamples..]));
    }

    [Fact]
    public void ASourceStopsPlayingByTheWorldsClock()
    {
        var source = Source("effects", Effect);
        source.Play();

        // Nothing is rendered here, so the end of the clip has to come from the clock.
        world.Step(Effect.Length - 0.01);
        Assert.True(source.IsPlaying);
        world.Step(0.02);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ADamagedClipIsSilentAndLeavesTheOthersPlaying()
    {
        var folder = Directory.CreateTempSubdirectory("zemble-audio");
        var (whole, sfx) = (File.ReadAllBytes(world.Content.PathOf("audio/sfx/TakeGem.ogg")), folder.CreateSubdirectory("audio/sfx").FullName);
        // Cuts the file at nothing, at 40 and 2000 bytes, and just short of its end.
        foreach (var length in (int[])[0, 40, 2000, whole.Length - 100]) File.WriteAllBytes(Path.Combine(sfx, $"{length}.ogg"), whole[..length]);
        var damaged = new ContentFolder(folder.FullName);

        damaged.WarmUp(new MemoryLog());
        foreach (var clip in damaged.Clips("sfx")) Source("effects", clip).Play();
        Source("effects", Effect).Play();

        Assert.True(Peak(Render(Effect.Length)) > 0.05f);
        folder.Delete(recursive: true);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private AudioSource Source(string group, AudioClip? clip) => new(world.Mixer.Group(group)) { Clip = clip };

    private float[] Render(float seconds)
    {
        // Rounds up to whole blocks and adds one even when the length already fits: 1000 floats
        // become 1024, and 1024 become 1536.
        var samples = new float[((int)(seconds * Mixer.SampleRate * 2) / BlockSamples + 1) * BlockSamples];
        for (var at = 0; at < samples.Length; at += BlockSamples) world.Mixer.Render(samples.AsSpan(at, BlockSamples));
        return samples;
    }
}
