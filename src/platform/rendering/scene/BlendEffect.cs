namespace Orrwn.Platform;

/// <summary>Gives its node's renderer a way of blending for as long as it is enabled.</summary>
public sealed class BlendEffect(Blend blend) : Component
{
    protected override void OnEnable() => Node.Require<Renderer>().Blend = blend;

    protected override void OnDisable() => Node.Get<Renderer>()?.Blend = Blend.Normal;
}
