namespace Lumivex.TestSupport;

public static class PlayerMoves
{
    extension(TestGame game)
    {
        /// <summary>Starts the run and plays it to the finish without a swipe.</summary>
        public void Win()
        {
            game.Tap();
            Assert.Equal(Outcome.Finished, game.RunToEnd());
        }

        /// <summary>Closes the game, and opens it again as far as its start screen.</summary>
        public void ComeBack(TimeSpan after = default)
        {
            game.Restart(closedFor: after);
            game.RunUntilPlayable();
        }

        public void ComeBackTomorrow() => game.ComeBack(after: TimeSpan.FromDays(1));
    }
}
