// 1 is the sprite as drawn, less darkens it, and by 2 it has turned to cream paper.
uniform float _ColorMultiplier = 1.0;

vec4 shade()
{
    vec4 colour = texture(picture, uv) * tint;
    vec3 cream = vec3(1.0, 0.97, 0.88) * colour.a;
    return vec4(mix(colour.rgb * min(_ColorMultiplier, 1.0), cream, clamp(_ColorMultiplier - 1.0, 0.0, 1.0)), colour.a);
}
