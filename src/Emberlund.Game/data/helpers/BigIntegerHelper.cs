namespace Emberlund.Game;

/// <summary>Arithmetic on integers too large for a float. Nothing calls it yet.</summary>
public static class BigIntegerHelper
{
    public static float divide(BigInteger x, BigInteger y) => (float)Math.Exp(BigInteger.Log(x) - BigInteger.Log(y));
}
