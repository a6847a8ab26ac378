void main()
{
    // Two inks: the lights take the dye and the shadows keep the sprite's own colour.
    vec4 plain = texel();
    float light = brightness(plain.rgb);
    vec3 ink = mix(given.rgb, _Color.rgb, smoothstep(0.1, 0.5, light / max(plain.a, 0.01)));
    vec3 dyed = min(1.3 * light * mix(ink, vec3(1.0), 0.5 * light * light), plain.a) * tint.a;
    pixel = vec4(mix(dyed, plain.rgb * tint.rgb, clamp(_Shift.x / 10.0, 0.0, 1.0)), plain.a * tint.a) * _Color.a;
}
