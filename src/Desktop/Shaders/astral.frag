void main()
{
    pixel = texel() * tint * astralShare();
}
