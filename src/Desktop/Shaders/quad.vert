#version 330

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 source;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform vec4 view;
uniform vec4 mapping;
uniform vec4 _DistortY;

out vec2 uv;
out vec4 tint;
out vec4 given;
out vec2 world;
out vec2 screen;

void main()
{
    // Water rolls as one piece, so that its tiles never part.
    float roll = _DistortY.x * 6.2832;
    world = position;
    screen = (position + 0.12 * vec2(sin(roll), cos(roll) - 1.0) - view.xy) * view.zw;
    gl_Position = vec4(screen, 0.0, 1.0);
    uv = source * mapping.xy + mapping.zw;
    given = color;
    // Premultiplied, light is colour without alpha, so it needs no blend mode of its own.
    tint = vec4(color.rgb, 1.0 - glow) * color.a;
}
