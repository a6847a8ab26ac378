#version 330

in vec2 uv;
in vec4 tint;   // premultiplied
in vec4 given;  // the same colour as the game set it
in vec2 world;
in vec2 screen; // -1 to 1 across the view

uniform sampler2D page;
uniform vec4 view;
// A float property lies in x.
uniform vec4 _Color, _Shift, _Light, _Power, _Width, _Xpos, _Ypos, _DistortY;

out vec4 pixel;

vec4 texel()
{
    return texture(page, uv);
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}

// 1 inside the circle of the astral view and 0 outside. At a _Width of -100 it covers any screen.
float astralShare()
{
    float reach = -0.045 * _Width.x;
    vec2 fromCentre = (screen + vec2(_Xpos.x, _Ypos.x)) * vec2(abs(view.w / view.z), 1.0);
    return clamp((reach - length(fromCentre)) * 4.0, 0.0, 1.0);
}

// The astral view borrows a sprite's red as its switch, so green stands in for it.
vec4 texelWithoutRed()
{
    return texel() * tint.ggba;
}
