void main()
{
    pixel = vec4((texel() * tint).rgb, 0.0);
}
