// Three sheets of cut paper, each a little behind the last, closing as an iris or sinking as a tide.

uniform float cover;
uniform vec2 centre; // from 0 to 1 across the screen

const float lag = 0.13;

// How far a point lies inside a sheet that has come so far, in screen heights.
float depth(vec2 point, float aspect, float progress, float sheet)
{
#ifdef TIDE
    float swell = 0.035 * abs(sin(point.x * 5.0 + sheet * 1.9 + time * 1.5));
    return mix(-0.06, 1.06, progress) - swell - (1.0 - point.y);
#else
    vec2 away = point - centre * vec2(aspect, 1.0);
    float widest = length(max(centre, 1.0 - centre) * vec2(aspect, 1.0)) * 1.1;
    float petals = 1.0 + 0.05 * abs(sin(atan(away.y, away.x) * 6.0 + sheet + progress * 2.5));
    return length(away) - mix(widest, -0.01, smoothstep(-0.35, 1.0, progress) * 1.2 - 0.2) * petals;
#endif
}

vec4 lay(vec4 under, vec3 paper, float sheet)
{
    float aspect = resolution.x / resolution.y;
    float progress = clamp(cover * (1.0 + 2.0 * lag) - sheet * lag, 0.0, 1.0);
    float inside = depth(screen * vec2(aspect, 1.0), aspect, progress, sheet);
    float shadow = 0.3 * smoothstep(-0.018, 0.0, inside);
    under = mix(under, vec4(0.1, 0.07, 0.16, 1.0), shadow);
    return mix(under, vec4(paper, 1.0), clamp(inside * resolution.y + 0.5, 0.0, 1.0));
}

vec4 shade()
{
    vec4 colour = lay(vec4(0.0), vec3(0.184, 0.435, 0.471), 0.0);
    colour = lay(colour, vec3(0.290, 0.200, 0.345), 1.0);
    return lay(colour, tint.rgb, 2.0);
}
