void main()
{
    vec4 plain = texel();
    vec3 drained = mix(vec3(brightness(plain.rgb)), plain.rgb, _Power.x) * _Light.x;
    // A world colour comes with an alpha of 0.9, which must not make the scenery see-through.
    pixel = vec4(drained, plain.a) * tint / max(given.a, 0.9);
}
