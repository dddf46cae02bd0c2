// Lights a sprite from within, with a gleam that passes over it.
uniform float _ShinyFX_Intensity_1;

vec4 shade()
{
    vec4 colour = texture(picture, uv) * tint;
    float gleam = smoothstep(0.3, 0.5, abs(fract((screen.x * 1.8 + screen.y) * 6.0 - time * 0.9) - 0.5));
    vec3 light = vec3(1.0, 0.96, 0.78) * (0.4 + 0.45 * gleam) * clamp(_ShinyFX_Intensity_1, 0.0, 1.0);
    return vec4(colour.rgb + (colour.a - colour.rgb) * light, colour.a);
}
