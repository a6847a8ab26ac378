void main()
{
    vec4 plain = texel() * tint;
    // Turns the colour about the grey axis; a _Shift of 10 is a whole turn.
    float turn = _Shift.x * 0.62832;
    vec3 grey = vec3(0.57735);
    vec3 turned = plain.rgb * cos(turn) + cross(grey, plain.rgb) * sin(turn) + grey * dot(grey, plain.rgb) * (1.0 - cos(turn));
    pixel = vec4(max(turned, 0.0), plain.a);
}
