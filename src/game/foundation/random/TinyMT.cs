/*
 * Turns a seed and three parameters into a repeatable stream of 32-bit values. Init fills and
 * scrambles the four state words; each Generate then advances them with NextState and derives its
 * output with Temper. Every draw changes the shared state, so results depend on call order.
 */
namespace Quarnel.Math;

/// <summary>The 127-bit tiny Mersenne twister, used for deterministic seeding and hashing from ids and names.</summary>
public class TinyMT : IRandom
{
    public const int TINYMT32_MEXP = 127;
    public const int TINYMT32_SH0 = 1;
    public const int TINYMT32_SH1 = 10;
    public const int TINYMT32_SH8 = 8;
    public const uint TINYMT32_MASK = 0x7FFFFFFF;
    public const float TINYMT32_MUL = 1f / 4294967296f;
    public const int MIN_LOOP = 8;
    public const int PRE_LOOP = 8;

    private const uint DefaultSeed = 1;
    private const uint DefaultMat1 = 0x8F7011EE;
    private const uint DefaultMat2 = 0xFC78FF1F;
    private const uint DefaultTmat = 0x3793FDFF;
    private const uint InitMultiplier = 1812433253;
    private const int InitShift = 30;
    private const int StateWords = 4;

    /// <summary>The four state words.</summary>
    public uint[] s;

    /// <summary>
    /// Set by the four-argument Init and kept, because each state step and output uses them and a
    /// plain reseed passes them in again.
    /// </summary>
    public uint m1;
    public uint m2;
    public uint mt;

    public TinyMT()
    {
        s = new uint[StateWords];
        Init(DefaultSeed, DefaultMat1, DefaultMat2, DefaultTmat);
    }

    /// <summary>Reseeds with the stored parameter set.</summary>
    public void Init(uint seed) => Init(seed, m1, m2, mt);

    public void Init(uint seed, uint mat1, uint mat2, uint tmat)
    {
        s[0] = seed;
        s[1] = mat1;
        s[2] = mat2;
        s[3] = tmat;
        m1 = mat1;
        m2 = mat2;
        mt = tmat;

        // Each word is mixed from the one before, so order matters: i = 4 reads s[3] and changes
        // s[0], then i = 5 reads that new s[0].
        for (var i = 1; i < MIN_LOOP; i++)
        {
            var p = s[(i - 1) % StateWords];
            s[i % StateWords] ^= unchecked((uint)i + InitMultiplier * (p ^ (p >> InitShift)));
        }

        // Discards eight steps so the seed spreads through the state before the first draw.
        for (var i = 0; i < PRE_LOOP; i++)
            NextState();
    }

    public uint Generate()
    {
        NextState();
        return Temper();
    }

    public float GenerateFloat() => Generate() * TINYMT32_MUL;

    private void NextState()
    {
        var y = s[3];
        // The top bit of s[0] is masked off, leaving 31 + 96 = 127 bits that count.
        var x = (s[0] & TINYMT32_MASK) ^ s[1] ^ s[2];
        x ^= x << TINYMT32_SH0;
        y ^= (y >> TINYMT32_SH0) ^ x;
        s[0] = s[1];
        s[1] = s[2];
        s[2] = x ^ (y << TINYMT32_SH1);
        s[3] = y;
        // Applies to the words already shifted above, so it must stay last.
        if ((y & 1) != 0)
        {
            s[1] ^= m1;
            s[2] ^= m2;
        }
    }

    private uint Temper()
    {
        var t1 = unchecked(s[0] + (s[2] >> TINYMT32_SH8));
        var t0 = s[3] ^ t1;
        if ((t1 & 1) != 0)
            t0 ^= mt;
        return t0;
    }
}
