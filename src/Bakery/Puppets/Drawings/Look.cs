namespace Bakery;

internal enum Look
{
    /// <summary>Torn, grained and shadowed.</summary>
    Paper,

    /// <summary>As drawn.</summary>
    Flat,

    /// <summary>As drawn, and added to what lies behind.</summary>
    Light,
}
