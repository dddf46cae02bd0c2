layout(location = 0) in vec2 cornerPosition;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec2 cornerLocal;
layout(location = 3) in vec4 cornerTint;

// The target's size, and 1 for a buffer or -1 for the window: buffers keep their top row first, like every texture.
uniform vec3 projection;

out vec2 uv;
out vec2 local;
out vec2 screen;
out vec4 tint;

void main()
{
    uv = cornerUv;
    local = cornerLocal;
    tint = cornerTint;
    screen = vec2(cornerPosition.x / projection.x, 1.0 - cornerPosition.y / projection.y);
    gl_Position = vec4((screen * 2.0 - 1.0) * vec2(1.0, projection.z), 0.0, 1.0);
}
