void main()
{
    vec4 plain = texelWithoutRed();
    vec3 aged = brightness(plain.rgb) * vec3(0.78, 0.6, 0.4) + plain.a * vec3(0.07, 0.04, 0.02);
    pixel = vec4(mix(plain.rgb, aged, astralShare() * (1.0 - given.r)), plain.a);
}
