uniform vec4 _Color = vec4(1.0);
uniform vec4 _TintColor = vec4(1.0);

vec4 shade()
{
    return texture(picture, uv) * tint * premultiply(_Color * _TintColor);
}
