namespace Orrwn.Benchmarks;

/// <summary>Whether a behaviour costs more when there are many.</summary>
internal static class Crowd
{
    /// <summary>The cost of each of 10,000 behaviours over that of each of 100, leaving out what an empty frame costs.</summary>
    public static double CostRatio()
    {
        var ratios = Measure.Repeat(5, () =>
        {
            var empty = FrameCost(0);
            return (FrameCost(10_000) - empty) / 10_000 / ((FrameCost(100) - empty) / 100);
        });
        return ratios.Median();
    }

    private static double FrameCost(int behaviours)
    {
        using var game = new Rehearsal(device: null);
        for (var i = 0; i < behaviours; i++) Stage.Root.Child("Top").Add(new Spinner());
        return Measure.Repeat(300, () => Measure.Milliseconds(game.Frame)).Median();
    }

    private sealed class Spinner : Behaviour
    {
        protected override void OnFrame() => Node.Rotate(Vector3.UnitZ * Time.Delta);
    }
}
