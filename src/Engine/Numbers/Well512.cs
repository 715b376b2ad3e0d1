namespace Yorbline.Engine.Numbers;

/// <summary>The WELL512a pseudo-random generator: 512 bits of state, period 2^512 - 1, the game's one source of chance.</summary>
public sealed class Well512
{
    private const int StateWords = 16;
    private readonly uint[] state = new uint[StateWords];
    private int index;

    /// <summary>Seeds the state from a 64-bit seed through SplitMix64, so nearby seeds give unrelated sequences.</summary>
    public Well512(ulong seed) => Reseed(seed);

    /// <summary>Replaces the state with one derived from the seed.</summary>
    public void Reseed(ulong seed)
    {
        var x = seed;
        for (var i = 0; i < StateWords; i++)
        {
            x += 0x9E3779B97F4A7C15UL;
            var z = x;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            state[i] = (uint)(z ^ (z >> 31));
        }

        index = 0;
    }

    /// <summary>The next unsigned 32-bit output.</summary>
    public uint NextUInt()
    {
        var a = state[index];
        var c = state[(index + 13) & 15];
        var b = a ^ c ^ (a << 16) ^ (c << 15);
        c = state[(index + 9) & 15];
        c ^= c >> 11;
        a = state[index] = b ^ c;
        var d = a ^ ((a << 5) & 0xDA442D24U);
        index = (index + 15) & 15;
        a = state[index];
        state[index] = a ^ b ^ d ^ (a << 2) ^ (b << 18) ^ (c << 28);
        return state[index];
    }

    /// <summary>min + (next output modulo (max - min)); max is excluded. Returns min when the range is empty.</summary>
    public int Next(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        var span = (uint)(max - min);
        return (int)(min + (NextUInt() % span));
    }

    /// <summary>A float from 0 inclusive to 1 exclusive.</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / (1 << 24));

    /// <summary>A float from min to max.</summary>
    public float Range(float min, float max) => min + ((max - min) * NextFloat());
}
