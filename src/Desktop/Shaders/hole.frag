void main()
{
    pixel = texelWithoutRed() * (1.0 - astralShare());
}
