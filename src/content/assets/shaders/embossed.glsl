// Lights a sprite from the upper right, by a map of the way its surface faces.
uniform sampler2D _BumpMap;

vec4 shade()
{
    vec4 colour = texture(picture, uv) * tint;
    vec4 bump = texture(_BumpMap, local);
    float slope = dot(bump.xy * 2.0 - bump.a, vec2(0.45, 0.6));
    return vec4(min(colour.rgb * (1.0 + slope), colour.a), colour.a);
}
