// One direction of a bell-shaped blur. Reading between texels weighs two at once.
uniform vec2 direction;

vec4 shade()
{
    vec2 stride = direction / resolution;
    return texture(picture, uv) * 0.2
        + (texture(picture, uv - stride * 1.5) + texture(picture, uv + stride * 1.5)) * 0.25
        + (texture(picture, uv - stride * 3.5) + texture(picture, uv + stride * 3.5)) * 0.15;
}
