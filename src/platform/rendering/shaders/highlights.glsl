// Keeps what is bright, at a quarter of the size.
uniform float threshold;

vec4 shade()
{
    vec2 corner = 0.25 / resolution;
    vec3 colour = (texture(picture, uv - corner).rgb + texture(picture, uv + corner).rgb) * 0.5;
    return vec4(colour * smoothstep(threshold, 1.0, brightness(colour)), 1.0);
}
