// Keeps a ring of the sprite. Both edges travel outward: the outer as its cutout falls, the inner as its cutout rises.
uniform float _OuterCutout = 1.0;
uniform float _InnerCutout;

vec4 shade()
{
    float radius = length(local - 0.5) * 2.0;
    float ring = smoothstep(0.0, 0.015, 1.0 - _OuterCutout - radius) * smoothstep(-0.015, 0.0, radius - _InnerCutout);
    return texture(picture, uv) * tint * ring;
}
