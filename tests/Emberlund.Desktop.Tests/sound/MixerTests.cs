/*
 * Mixes blocks from a constant loud clip, so that the expected levels can be worked out by hand.
 */
namespace Emberlund.Desktop.Tests;

public class MixerTests
{
    private static readonly short[] loud = [.. Enumerable.Repeat((short)30_000, 3000)];

    private readonly Mixer mixer = new(_ => loud);
    private readonly float[] block = new float[1024];

    [Fact]
    public void aHundredHitsAtOnceDoNotClipAndAllEnd()
    {
        var hits =
            Enumerable.Range(0, 100).Select(index => new Voice(new SoundClip($"hit-{index % 40}"), loops: false) { volume = 2 }).ToList();
        hits.ForEach(mixer.start);
        // Three blocks hold 3072 samples, just past the clip's 3000: the third still sounds, yet
        // ends each hit.
        for (var i = 0; i < 3; i++)
        {
            mixer.mix(block);
            Assert.InRange(block.Max(), 0.5f, 0.95f);
        }
        Assert.All(hits, hit => Assert.True(hit.isOver));
    }

    [Fact]
    public void musicLoopsAndStopsWithoutAClick()
    {
        var music = new Voice(new SoundClip("music"), loops: true) { volume = 0.5f };
        mixer.start(music);
        for (var i = 0; i < 10; i++) mixer.mix(block);
        var playing = block[^1];
        // 30000 / 32768 * 0.5 is about 0.458; ten blocks outlast the clip three times over, so
        // only a looping voice still sounds here.
        Assert.Equal(0.458f, playing, 0.001f);

        music.isOver = true;
        mixer.mix(block);
        // A stopped voice fades across the next block, from its last level to silence.
        Assert.Equal(playing, block[0], 0.001f);
        Assert.Equal(0, block[^1], 0.001f);
    }
}
