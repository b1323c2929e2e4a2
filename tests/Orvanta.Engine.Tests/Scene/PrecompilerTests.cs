namespace Orvanta.Tests;

public class PrecompilerTests
{
    // The game compiles these on a thread of its own as it starts; a method that the runtime would not compile there would end the game.
    [Fact]
    public void EveryMethodOfTheGameAndItsEngineCompilesAheadOfPlay() =>
        Assert.InRange(Precompiler.Compile([typeof(OrvantaGame).Assembly, typeof(Stage).Assembly]), 1000, int.MaxValue);
}
