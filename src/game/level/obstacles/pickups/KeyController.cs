namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A key to the chest room. It is saved at once, so it counts even if the level is then failed.</summary>
public interface KeyController : Piece, Initializable;

/// <summary>Hears of every key that is picked up.</summary>
public interface KeyCounter
{
    void CountKey();
}

public sealed class KeyControllerImpl(KeyView view, GameProperties gameProperties, KeyCounter keyCounter)
    : KeyController
{
    public Transform Transform => view.ObstacleTransform;

    public void Initialize() => view.UnitCallbacks.OnFirstUnit(KeyCollected);

    private void KeyCollected()
    {
        view.KeyObject.SetActive(false);
        view.ParticleSystem.Play();
        gameProperties.ChestRoomKeysAmount++;
        keyCounter.CountKey();
    }

    public sealed class Factory(Container container)
    {
        public KeyController Create(KeyView view) => container.Create<KeyControllerImpl>(view);
    }
}
