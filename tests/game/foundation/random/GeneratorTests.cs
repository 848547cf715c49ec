/*
 * Checks the random generators value by value. TinyMT is held against published outputs and a
 * second implementation written here, and Xorshift against its recurrence spelled out in a test.
 * Other tests cover seeding, restoring a saved state, the scaling of raw values to floats and the
 * text hash, whose results are pinned as constants.
 */
using CsCheck;

namespace Game.Tests.Foundation;

public sealed class GeneratorTests
{
    /// <summary>
    /// A new TinyMT must match the reference run with seed 1 and these three values, so changing
    /// any of them breaks the first test.
    /// </summary>
    private const uint RefMat1 = 0x8F7011EE;
    private const uint RefMat2 = 0xFC78FF1F;
    private const uint RefTmat = 0x3793FDFF;

    /// <summary>
    /// A second, deliberately plain transcription of the published tiny twister: four locals instead of an array, and
    /// the conditional XORs written as masks, so that a slip in one form does not repeat in the other.
    /// </summary>
    private static uint[] ReferenceTinyMT(uint seed, uint mat1, uint mat2, uint tmat, int count)
    {
        var st = new[] { seed, mat1, mat2, tmat };
        // The index wraps with & 3, so seven rounds over four words mix word 0 once, at i = 4, and
        // the others twice. The product relies on uint overflow wrapping.
        for (var i = 1; i < 8; i++)
        {
            var prev = st[(i - 1) & 3];
            st[i & 3] ^= (uint)i + 1812433253u * (prev ^ (prev >> 30));
        }
        uint s0 = st[0], s1 = st[1], s2 = st[2], s3 = st[3];

        void Advance()
        {
            // The mask drops the top bit of s0, so that bit has no influence on the sequence.
            var x = (s0 & 0x7FFFFFFFu) ^ s1 ^ s2;
            var y = s3;
            x ^= x << 1;
            y ^= (y >> 1) ^ x;
            // Subtracting from zero wraps: an odd y gives a mask of all ones, an even y gives 0,
            // and the XORs below then apply or vanish.
            var odd = 0u - (y & 1u);
            (s0, s1, s2, s3) = (s1, s2 ^ (odd & mat1), (x ^ (y << 10)) ^ (odd & mat2), y);
        }

        // Eight steps are run and thrown away before the first output is taken.
        for (var i = 0; i < 8; i++)
            Advance();
        var outputs = new uint[count];
        for (var n = 0; n < count; n++)
        {
            Advance();
            var t1 = s0 + (s2 >> 8);
            outputs[n] = s3 ^ t1 ^ ((0u - (t1 & 1u)) & tmat);
        }
        return outputs;
    }

    /// <summary>
    /// Advances the generator it is given, so a second call continues the sequence instead of
    /// repeating it.
    /// </summary>
    private static uint[] Take(IRandom rng, int count)
    {
        var values = new uint[count];
        for (var i = 0; i < count; i++)
            values[i] = rng.Generate();
        return values;
    }

    [Fact]
    public void A_new_tiny_twister_gives_the_seed_one_sequence_of_the_reference_parameters()
    {
        // The first check outputs published with the generator for seed 1 and these parameters.
        uint[] published = [2545341989, 981918433, 3715302833, 2387538352, 3591001365];
        Assert.Equal(published, Take(new TinyMT(), published.Length));

        var expected = ReferenceTinyMT(1, RefMat1, RefMat2, RefTmat, 200);
        // The reference is itself checked against the published values before it serves as the
        // yardstick for 200 outputs.
        Assert.Equal(published, expected[..published.Length]);
        Assert.Equal(expected, Take(new TinyMT(), 200));
        Assert.Equal(expected.Distinct().Count(), expected.Length);

        var reseeded = new TinyMT();
        // One draw moves the state on, so the next check shows that Init rebuilds it completely.
        reseeded.Generate();
        reseeded.Init(1);
        Assert.Equal(expected, Take(reseeded, 200));
    }

    [Theory]
    [InlineData(0u, RefMat1, RefMat2, RefTmat)]
    [InlineData(12345u, RefMat1, RefMat2, RefTmat)]
    [InlineData(0xFFFFFFFFu, RefMat1, RefMat2, RefTmat)]
    [InlineData(7u, 0x12345678u, 0x9ABCDEF0u, 0x0F0F0F0Fu)]
    public void Reseeding_keeps_the_stored_parameter_set(uint seed, uint mat1, uint mat2, uint tmat)
    {
        var rng = new TinyMT();
        // Seeds with 99 first, so that the one-argument Init has both an old state to replace and
        // a parameter set to keep.
        rng.Init(99, mat1, mat2, tmat);
        rng.Init(seed);
        Assert.Equal((mat1, mat2, tmat), (rng.m1, rng.m2, rng.mt));
        Assert.Equal(ReferenceTinyMT(seed, mat1, mat2, tmat, 50), Take(rng, 50));
    }

    /// <summary>
    /// Each draw steps the state and returns the new one, so y equals the last value handed out and
    /// the seed itself is not the first output.
    /// </summary>
    [Fact]
    public void A_new_xorshift_returns_the_stepped_states_never_the_seed_state()
    {
        var rng = new Xorshift();
        Assert.Equal(2463534242u, rng.y);
        var state = Xorshift.DEFAULT_SEED;
        for (var i = 0; i < 100; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            Assert.Equal(state, rng.Generate());
            Assert.Equal(state, rng.y);
        }
        Assert.NotEqual(Xorshift.DEFAULT_SEED, new Xorshift().Generate());
    }

    [Fact]
    public void Xorshift_seeding_is_an_xor_with_the_default_seed_and_state_zero_is_stuck()
    {
        var rng = new Xorshift();
        rng.Init(0);
        Assert.Equal(2463534242u, rng.y);
        // The default seed XORed with itself is 0, and shifts and XORs of 0 stay 0, so the
        // generator repeats zero from then on.
        rng.Init(2463534242);
        Assert.Equal(0u, rng.y);
        Assert.Equal([0u, 0u, 0u], Take(rng, 3));
    }

    [Fact]
    public void A_restored_xorshift_continues_the_sequence_exactly()
    {
        Gen.Select(Gen.UInt, Gen.Int[0, 500]).Sample((seed, drawn) =>
        {
            var original = new Xorshift();
            original.Init(seed);
            Take(original, drawn);
            // The single word y is the whole state. It is copied after the earlier draws and
            // before either generator goes on.
            var restored = new Xorshift { y = original.y };
            Assert.Equal(Take(original, 20), Take(restored, 20));
        });
    }

    /// <summary>
    /// Just below 2^32 floats are 256 apart. 4294967168 lies midway between two of them and rounds
    /// up to 2^32, which gives exactly 1, while the integer before it rounds down and gives
    /// 0.99999994.
    /// </summary>
    [Theory]
    [InlineData(0u, 0f)]
    [InlineData(2147483648u, 0.5f)]
    [InlineData(4294967167u, 0.99999994f)]
    [InlineData(4294967168u, 1f)]
    [InlineData(4294967295u, 1f)]
    public void Raw_values_scale_to_the_closed_unit_interval(uint raw, float expected)
    {
        var mock = new NonRandomMock();
        mock.Init(raw);
        Assert.Equal(expected, mock.GenerateFloat());
        Assert.Equal(expected, mock.GenerateFloat());
        Assert.Equal(raw, mock.Generate());
    }

    /// <summary>
    /// Both members of a pair start in the same state, so one supplies the raw values behind the
    /// other's floats. A float draw that took more than one raw value would put them out of step.
    /// </summary>
    [Fact]
    public void Every_generator_scales_its_own_next_raw_value()
    {
        var pairs = new (IRandom, IRandom)[]
        {
            (new Xorshift(), new Xorshift()),
            (new TinyMT(), new TinyMT()),
        };
        foreach (var (floats, raws) in pairs)
        {
            for (var i = 0; i < 50; i++)
                Assert.Equal(raws.Generate() * ScriptedRandom.Unit, floats.GenerateFloat());
        }
    }

    /// <summary>
    /// The "abc" row fits multiplying by 31 and adding each character: 97 * 31 + 98 = 3105, then
    /// 3105 * 31 + 99 = 96354.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 97)]
    [InlineData("abc", 96354)]
    [InlineData("Talvoren", -534932701)]
    [InlineData("random-events", 195695971)]
    public void The_text_hash_is_fixed_and_wraps_at_32_bits(string text, int expected)
    {
        Assert.Equal(expected, StringHash.Of(text));
    }
}
