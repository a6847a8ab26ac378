void main()
{
    pixel = texel() * tint;
}
