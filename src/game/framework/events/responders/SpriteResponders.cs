namespace Orrwn.Game;

/// <summary>Lets scene events fade and turn a sprite.</summary>
public sealed class SpriteRendererHelper : Behaviour
{
    public required SpriteRenderer spriteRenderer;

    public void SetAplha(float alpha) => spriteRenderer.Alpha = alpha;

    public void SetFlipX(bool flip) => spriteRenderer.FlipX = flip;
}

public sealed class FlipSprite : Behaviour
{
    public required SpriteRenderer sprite;

    public void Flip() => sprite.FlipX = !sprite.FlipX;
}

/// <summary>Turns a sprite the way that a shared one is turned, or the other way.</summary>
public sealed class SetFlipBasedOnScripbaleFloat : Behaviour
{
    public bool reverse;
    public required ScriptableSpriteRenderer scriptableSpriteRenderer;
    public required SpriteRenderer spriteRenderer;

    public void SetFlip()
    {
        if (scriptableSpriteRenderer.value is { } model) spriteRenderer.FlipX = model.FlipX != reverse;
    }
}
