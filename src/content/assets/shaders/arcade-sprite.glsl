// The red byte of a colour picks its replacement; a clear entry leaves it as it is.
uniform sampler2D _SwapTex;

// 0 is the sprite as drawn and 1 is white.
uniform float _FlashAmount;

vec4 shade()
{
    vec4 colour = texture(picture, uv);
    float red = min(floor(colour.r / max(colour.a, 0.001) * 255.0 + 0.5), 254.0);
    vec4 swap = texture(_SwapTex, vec2((red + 0.5) / 256.0, 0.5));
    colour.rgb = colour.rgb * (1.0 - swap.a) + swap.rgb * colour.a;
    colour *= tint;
    return mix(colour, colour.aaaa, _FlashAmount);
}
