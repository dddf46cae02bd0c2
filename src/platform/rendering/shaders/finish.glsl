// Every post effect, in one pass.
uniform sampler2D bloom;
uniform float bloomIntensity;
uniform float aberration;
uniform float saturation;
uniform vec4 light;
uniform vec4 vignetteColour;
uniform float vignetteIntensity;
uniform float grain;

vec4 shade()
{
    vec2 fromCentre = uv - 0.5;
    float reach = dot(fromCentre, fromCentre);
    vec3 colour = texture(picture, uv).rgb;

#ifdef ABERRATION
    vec2 shift = fromCentre * reach * aberration * 0.01;
    colour.r = texture(picture, uv - shift).r;
    colour.b = texture(picture, uv + shift).b;
#endif

    colour = mix(vec3(brightness(colour)), colour, saturation) * light.rgb;

#ifdef BLOOM
    colour += texture(bloom, uv).rgb * bloomIntensity * (1.2 - colour);
#endif

    float vignette = smoothstep(0.1, 0.62, reach + max(vignetteIntensity - 0.25, 0.0) * 0.45);
    colour = mix(colour, vignetteColour.rgb, min(vignette * vignetteIntensity * 2.0, 1.0));

    // Paper shows most in the middle tones.
    float fibre = hash(floor(gl_FragCoord.xy * min(720.0 / resolution.y, 1.0))) - 0.5;
    return vec4(colour + fibre * grain * colour * (1.0 - colour), 1.0);
}
