// An old arcade screen. Switches are 0 or 1, and distances are shares of the screen.
uniform float _WhiteNoiseOnOff;
uniform float _ScreenJumpLevel;
uniform float _FlickeringStrength, _FlickeringCycle;
uniform float _SlippageOnOff, _SlippageNoiseOnOff, _SlippageStrength, _SlippageInterval, _SlippageScrollSpeed, _SlippageSize;
uniform float _ChromaticAberrationOnOff, _ChromaticAberrationStrength;
uniform float _MultipleGhostOnOff, _MultipleGhostStrength;
uniform float _ScanlineOnOff, _ScanlineStrength;
uniform float _MonochormeOnOff;
uniform float _FilmDirtOnOff, _DecalTexOnOff;
uniform sampler2D _FilmDirtTex, _DecalTex;
uniform vec2 _DecalTexPos, _DecalTexScale;

// This one switch is 1 for off. The box narrows the picture to 4:3, with black sides (type 0) or dim, blurred ones (type 1).
uniform float _LetterBoxOnOff = 1.0;
uniform float _LetterBoxType;

// Like a sine of period 1, for a fraction of the cost.
float wave(float phase)
{
    return abs(fract(phase) - 0.5) * 4.0 - 1.0;
}

// Enlarges the picture's pixels evenly by any factor: flat within, and blended only at their edges.
vec2 sharpened(vec2 at, vec2 pixels)
{
    vec2 place = at * pixels;
    vec2 edge = floor(place + 0.5);
    return (edge + clamp((place - edge) * max(resolution / pixels, 1.0), -0.5, 0.5)) / pixels;
}

vec3 over(vec3 colour, vec4 layer)
{
    return colour * (1.0 - layer.a) + layer.rgb;
}

vec4 shade()
{
    vec2 pixels = vec2(textureSize(picture, 0));
    float lines = min(pixels.y, 240.0);
    float beyondBox = step(resolution.y / resolution.x * 2.0 / 3.0, abs(uv.x - 0.5)) * (1.0 - _LetterBoxOnOff);
    float snow = hash(floor(uv * lines * vec2(resolution.x / resolution.y, 1.0)) + fract(time * 7.3) * 211.0);

    vec2 at = vec2(uv.x, fract(uv.y + _ScreenJumpLevel));
    float band = max(wave(uv.y * _SlippageInterval - time * _SlippageScrollSpeed * 0.01) - 0.8, 0.0) * 5.0;
    at.x += band * wave(uv.y * _SlippageSize) * _SlippageStrength * _SlippageNoiseOnOff * _SlippageOnOff;
    at += (vec2(snow, fract(snow * 17.0)) - 0.5) * 0.04 * beyondBox;
    at = sharpened(at, pixels);

    vec2 fringe = vec2(_ChromaticAberrationStrength * _ChromaticAberrationOnOff * (uv.x - 0.5), 0.0);
    vec3 left = texture(picture, at - fringe).rgb;
    vec3 right = texture(picture, at + fringe).rgb;
    vec3 colour = vec3(left.r, (left.g + right.g) * 0.5, right.b);
    colour = mix(colour, texture(picture, at - vec2(_MultipleGhostStrength, 0.0)).rgb, 0.1 * _MultipleGhostOnOff);

    vec2 decal = (vec2(uv.x, 1.0 - uv.y) - _DecalTexPos) / max(_DecalTexScale, 0.0001);
    float onDecal = step(max(abs(decal.x - 0.5), abs(decal.y - 0.5)), 0.5) * _DecalTexOnOff;
    colour = over(colour, texture(_DecalTex, vec2(decal.x, 1.0 - decal.y)) * onDecal);
    colour = over(colour, texture(_FilmDirtTex, fract(uv + floor(time * 8.0) * vec2(0.37, 0.61))) * _FilmDirtOnOff);

    colour = mix(colour, vec3(snow), 0.4 * _WhiteNoiseOnOff);
    colour = mix(colour, vec3(brightness(colour)), _MonochormeOnOff);
    colour *= 1.0 - wave(uv.y * lines) * _ScanlineStrength * 5.0 * _ScanlineOnOff;
    colour += wave(time * _FlickeringCycle / 6.283) * _FlickeringStrength;

    vec2 inside = uv * (1.0 - uv);
    colour *= min(0.62 + sqrt(inside.x * inside.y) * 3.4, 1.0);
    return vec4(colour * (1.0 - beyondBox * (1.0 - 0.35 * _LetterBoxType)), 1.0);
}
