/*
 * Splits each frame into short steps and, in each one, records in the grid where the agents stand
 * before moving any of them. Steering therefore sees neighbours as they were when the step began,
 * even those that have already moved. Agents that aren't walking still occupy the grid, so others
 * go round them.
 */
using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Navigation;

/// <summary>Moves all the agents once a frame.</summary>
internal sealed class Crowd
{
    /// <summary>A slow frame is cut into steps of at most this long, so that nobody walks through another.</summary>
    private const float LongestStep = 0.04f;

    private readonly Roster<Agent> _agents = new();
    private readonly List<Agent> _present = [];
    private readonly CrowdGrid _grid = new();

    public void Add(Agent agent) => _agents.Add(agent);

    public void Remove(Agent agent) => _agents.Remove(agent);

    public void Advance(float seconds)
    {
        // A frame of 0.1 seconds gives three steps of about 0.033; a frame of 0 gives none.
        var steps = _agents.Count == 0 ? 0 : (int)MathF.Ceiling(seconds / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            FillGrid();
            for (var i = 0; i < _present.Count; i++)
                Move(i, seconds / steps);
        }
        _present.Clear();
    }

    private void FillGrid()
    {
        _present.Clear();
        _grid.Clear();
        foreach (var agent in _agents)
        {
            if (!agent.TakesUpRoom)
                continue;

            // Both adds must stay paired, because an index into this list doubles as the grid's
            // member number.
            _present.Add(agent);
            _grid.Add(Agent.Flat(agent.Node.Position), agent.Radius, agent.IsWalking ? agent.Velocity : Vector2.Zero);
        }
    }

    private void Move(int member, float seconds)
    {
        var agent = _present[member];
        if (!agent.IsWalking)
        {
            agent.Stand(seconds);
            return;
        }

        var (velocity, facing) = new Steering(agent, _grid.Around(member, Steering.LookAhead), seconds).Decide();
        agent.Walk(velocity, facing, seconds);
    }
}
