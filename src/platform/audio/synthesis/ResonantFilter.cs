/*
 * Splits a stream of samples into low, band and high parts; Tune sets only the coefficients, so
 * retuning between calls of Next keeps the running state.
 */
namespace Orrwn.Platform;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct ResonantFilter
{
    private float tangent, damping, feedback, bandState, lowState;

    public ResonantFilter(double hertz, float q) => Tune(hertz, q);

    public void Tune(double hertz, float q)
    {
        tangent = (float)Math.Tan(Math.PI * Math.Min(hertz / AudioClip.SampleRate, 0.45));
        damping = 1 / q;
        feedback = 1 / (1 + tangent * (tangent + damping));
    }

    /// <summary>
    /// Each call changes the struct, so calling it on a copy or through a readonly field would lose
    /// the state.
    /// </summary>
    public (float Low, float Band, float High) Next(float input)
    {
        var band = feedback * (bandState + tangent * (input - lowState));
        var low = lowState + tangent * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
