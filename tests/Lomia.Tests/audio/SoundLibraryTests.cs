/*
 * Synthesises the game's effects and tunes and checks the raw samples for length, loudness,
 * distinctness and clean joins. Sounds.All supplies the effects, while Tunes gathers the numbered
 * music and the dream piece. The last test compares a tune's stored samples with its wave.
 */
using Lomia.Art;

namespace Lomia.Tests;

public sealed class SoundLibraryTests
{
    private static readonly AudioClip[] Tunes =
    [
        .. Enumerable.Range(0, Music.TuneCount).Select(Music.For),
        Music.Dream(),
    ];

    [Fact]
    public void EveryClipIsWholeAudibleUnclippedAndJoinsWithoutAClick() =>
        Assert.All(
            Sounds.All.Concat(Tunes),
            clip =>
            {
                var samples = clip.Synthesise();
                Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
                Assert.True(samples.All(float.IsFinite), clip.Name);
                Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.9f, $"{clip.Name} is too faint or too loud.");
                // Pairs neighbours among the last 500 samples, giving the largest step that the
                // wave takes there. The step from the last sample back to the first may hardly
                // exceed it, so a looping clip joins as smoothly as it runs.
                var steepest = samples[^500..].Zip(samples[^499..], (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest + 0.002f, $"{clip.Name} clicks.");
            }
        );

    [Fact]
    public void EveryEffectHasItsOwnNameAndItsOwnSound()
    {
        Assert.Distinct(Sounds.All.Select(clip => clip.Name));
        // The sum of absolute levels serves as a fingerprint: two names for one sound would give
        // equal sums.
        Assert.Distinct(Sounds.All.Select(clip => clip.Synthesise().Sum(MathF.Abs)));
    }

    [Fact]
    public void MusicIsLongAndQuieterThanASpeechBubble() =>
        Assert.All(
            Tunes,
            tune =>
            {
                Assert.True(tune.Length >= 30f);
                // Compares average levels, not peaks, since speech has to stand out over the whole
                // tune.
                Assert.True(
                    tune.Synthesise().Average(MathF.Abs) < Sounds.Named("BubbleSpeech").Synthesise().Average(MathF.Abs)
                );
            }
        );

    /// <summary>
    /// Samples must equal the wave converted sample by sample, exactly, so a seam between pieces
    /// would show as a difference.
    /// </summary>
    [Fact]
    public void ATuneIsMadePieceByPieceIntoTheSamplesItsWaveRoundsTo() =>
        Assert.All(
            Tunes,
            tune =>
                Assert.True(
                    tune.Samples.AsSpan().SequenceEqual(Array.ConvertAll(tune.Synthesise(), AudioClip.Sample)),
                    tune.Name
                )
        );
}
