void main()
{
    vec4 plain = texel() * tint;
    // The stronger the dye, the less of the old hues it leaves.
    float strength = max(_Color.r, max(_Color.g, _Color.b)) - min(_Color.r, min(_Color.g, _Color.b));
    vec3 dyed = mix(plain.rgb, vec3(1.5 * brightness(plain.rgb)), 0.8 * strength) * _Color.rgb;
    pixel = vec4(mix(dyed, plain.rgb, clamp(_Shift.x / 10.0, 0.0, 1.0)), plain.a) * _Color.a;
}
