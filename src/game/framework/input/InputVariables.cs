/*
 * Wraps an axis or a key as an asset, so that the choice of input is data and callers need only
 * hold the asset. The axis can be read raw or smoothed.
 */
namespace Orrwn.Game;

/// <summary>A designer's choice of input axis.</summary>
public sealed class ScriptableAxis : DataAsset
{
    private const float EasePerSecond = 3;

    public string Axis = "";

    /// <summary>
    /// Lives on the asset, so everything that calls GetAxis on it shares one smoothed value.
    /// </summary>
    private float smoothed;
    private float smoothedAt;

    public string AxisField { get => Axis; set => Axis = value; }

    /// <summary>The axis, easing towards its raw value.</summary>
    public float GetAxis()
    {
        // The step grows with the real time since the last call: 0.1 seconds allows 0.1 * 3 = 0.3,
        // so going from 0 to 1 takes about a third of a second.
        smoothed = Maths.Approach(smoothed, GetAxisRaw(), (Time.RealNow - smoothedAt) * EasePerSecond);
        smoothedAt = Time.RealNow;
        return smoothed;
    }

    public float GetAxisRaw() => Input.Player.Axis(Axis);
}

/// <summary>A designer's choice of key.</summary>
public sealed class ScriptableKeyCode : DataAsset
{
    public Key Key;

    public Key KeyField { get => Key; set => Key = value; }

    public bool GetKeyDown() => Input.WasPressed(Key);

    public bool GetKeyUp() => Input.WasReleased(Key);

    public bool GetKey() => Input.IsHeld(Key);
}

public sealed class ScriptableController : DataAsset
{
    public ScriptableAxis[] Axis = [];
}
