void main()
{
    vec4 plain = texel() * tint;
    float ripple = sin(world.y * 7.0 + 1.5 * sin(world.x * 1.1) + _DistortY.x * 6.2832);
    pixel = vec4(plain.rgb * (1.0 + 0.1 * ripple), plain.a);
}
