// Ink in water: it swirls, and is eaten away from the edges until at 1 none is left.
uniform float _EdgeFade;

vec4 shade()
{
    vec2 swirl = sin(local.yx * vec2(9.0, 13.0) + time * vec2(0.7, -0.9));
    swirl += 0.5 * sin((local.yx + swirl * 0.06) * vec2(23.0, 29.0) - time);
    float depth = 1.0 - length(local - 0.5 + swirl * 0.025) * 1.3;
    return texture(picture, uv) * tint * smoothstep(0.0, 0.12, depth - mix(-0.12, 1.0, _EdgeFade));
}
