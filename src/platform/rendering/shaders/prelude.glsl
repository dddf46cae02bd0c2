// What every shader may read. Colours are multiplied by their alpha, and places run from the top left.

uniform sampler2D picture; // what is being drawn; sprites share it, so read it only at uv
uniform float time;        // real seconds
uniform vec2 resolution;   // the target's size in pixels

in vec2 uv;     // where in the picture
in vec2 local;  // from 0 to 1 across the sprite or quad
in vec2 screen; // from 0 to 1 across the target
in vec4 tint;

uniform sampler2D mask;
out vec4 result;

vec4 shade();

// A number from 0 to 1 that looks random.
float hash(vec2 seed)
{
    vec3 mixed = fract(seed.xyx * vec3(0.1317, 0.1173, 0.0971));
    mixed += dot(mixed, mixed.yzx + 27.17);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.299, 0.587, 0.114));
}

vec4 premultiply(vec4 colour)
{
    return vec4(colour.rgb, 1.0) * clamp(colour.a, 0.0, 1.0);
}

void main()
{
#if defined(MASKING_INSIDE)
    result = shade() * texture(mask, screen).a;
#elif defined(MASKING_OUTSIDE)
    result = shade() * (1.0 - texture(mask, screen).a);
#else
    result = shade();
#endif
}
