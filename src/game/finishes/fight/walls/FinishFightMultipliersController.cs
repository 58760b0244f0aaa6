/*
 * Passes the flying fighter along a row of walls until one holds. SetValue numbers and colours the
 * walls, SetLastMultiplierCount says how many break, and SetFinishTransformBody then starts the
 * flight, so they are to be called in that order. Each broken wall's event sends the fighter to
 * the next index, and the final wall's events are forwarded as the row's own reward and end.
 */
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>The row of walls, each of which hands the flying fighter on to the next.</summary>
public interface FinishFightMultipliersController
{
    event Action<float>? OnMultiplierSet;
    event Action<int>? OnRewardSet;
    event Action? OnFinished;

    int MultipliersCount { get; }

    void SetValue(int startMultiplier, int step);

    /// <summary>How many walls are to break. The last one always holds.</summary>
    void SetLastMultiplierCount(int multiplierCount);

    void SetFinishTransformBody(FinishFightUnitController fighter);
}

public sealed class FinishFightMultipliersControllerImpl(
    FinishFightMultiplierController[] walls,
    CameraMover cameraMover
) : FinishFightMultipliersController
{
    private const float CameraStep = 0.5f;

    private int _multiplierCount;

    /// <summary>The walls pay a sum, and multiply nothing.</summary>
    public event Action<float>? OnMultiplierSet
    {
        add { }
        remove { }
    }

    public event Action<int>? OnRewardSet;
    public event Action? OnFinished;

    public int MultipliersCount => walls.Length;

    public void SetValue(int startMultiplier, int step)
    {
        for (var i = 0; i < walls.Length; i++)
        {
            // With a start of 10 and a step of 5, the walls carry 10, 15, 20 and so on.
            walls[i].SetValue(startMultiplier + step * i, RainbowColor.Rainbow(walls.Length + 1, i + 1));
            // Adds a handler on each call, so call SetValue once per row; after a second call each
            // reward would be forwarded twice.
            walls[i].OnSetReward += value => OnRewardSet?.Invoke(value);
        }
    }

    public void SetLastMultiplierCount(int multiplierCount) => _multiplierCount = multiplierCount;

    public void SetFinishTransformBody(FinishFightUnitController fighter)
    {
        cameraMover.FollowByTransform(fighter.Transform, CameraStep);
        // The count doubles as the index of the wall that holds. With 8 walls, a count of 3 breaks
        // walls 0 to 2 and stops at 3; a count of 10 is cut to 7, the last index. Without a count
        // it is 0, and the first wall holds.
        var final = Math.Min(_multiplierCount, walls.Length - 1);
        walls[final].OnFinishEnded += () => OnFinished?.Invoke();
        SendTo(0);

        void SendTo(int index)
        {
            // Subscribed before the flight starts, so the break cannot be missed. The chain ends
            // by itself, because the final wall does not raise this event.
            walls[index].OnMultiplierSet += _ => SendTo(index + 1);
            walls[index].SetFinishedObject(fighter, isFinal: index == final);
        }
    }

    public sealed class Factory(CameraMover cameraMover)
    {
        public FinishFightMultipliersController Create(FinishFightMultiplierController[] walls) =>
            new FinishFightMultipliersControllerImpl(walls, cameraMover);
    }
}
