namespace Lumivex.TestSupport;

/// <summary>How a player's game stops: a close saves what the frame changed, a kill keeps only what earlier frames saved.</summary>
public enum Ending
{
    Close,
    Kill,
}

public static class Endings
{
    extension(TestHost host)
    {
        /// <summary>Stops the game between two frames, and opens it again on the same data folder.</summary>
        public void End(Ending how)
        {
            if (how == Ending.Kill)
                host.Kill();
            else
                host.Restart();
        }
    }
}
