using Lomia.Desktop;

namespace Lomia.Tests;

public sealed class SceneScaleTests
{
    /// <summary>Runs of twenty frames at a cost each, and the share after each run.</summary>
    [Theory]
    [InlineData(true, new[] { 20.0, 20, 20, 20, 20, 20 }, new[] { 0.875f, 0.75f, 0.625f, 0.5f, 0.5f, 0.5f })]
    [InlineData(true, new[] { 20.0, 20, 5, 5, 5 }, new[] { 0.875f, 0.75f, 0.875f, 1f, 1f })]
    // Just under the budget, or with too little to spare for the pixels that growing would add, it holds still.
    [InlineData(true, new[] { 11.0, 20, 9, 9 }, new[] { 1f, 0.875f, 0.875f, 0.875f })]
    [InlineData(false, new[] { 40.0, 40 }, new[] { 1f, 1f })]
    public void ShrinksOnlyASoftwareRendererThatFallsBehindAndGrowsBackWithRoomToSpare(
        bool isSoftware,
        double[] runMs,
        float[] shares
    )
    {
        var scale = new SceneScale(isSoftware);
        var seen = new List<float>();
        foreach (var ms in runMs)
        {
            var changes = 0;
            for (var frame = 0; frame < 20; frame++)
                changes += scale.Note(ms) ? 1 : 0;
            Assert.True(changes <= 1);
            seen.Add(scale.Share);
        }
        Assert.Equal(shares, seen);
    }
}
