void main()
{
    vec4 plain = texelWithoutRed();
    vec3 vivid = max(mix(vec3(brightness(plain.rgb)), plain.rgb, 1.35), 0.0) * vec3(0.95, 1.15, 1.0);
    pixel = vec4(mix(plain.rgb, vivid, astralShare()), plain.a);
}
