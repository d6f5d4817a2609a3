/*
 * Solves the flow problem to which the planner reduces the dealing of ids. AddEdge stores each
 * link with a backward partner, and TryGetMinCostFlow pushes flow along the cheapest open path
 * until the required amount has arrived. Pushing moves capacity from an edge to its partner, so a
 * later path can undo an earlier choice and get its cost back. The flow stays in the edges, where
 * GetReverseCapacity reads it afterwards, so a network serves one run.
 */
namespace Vantrel.InGame;

public static partial class ContainerShufflePlanner
{
    /// <summary>A flow network that sends its flow along the cheapest remaining path, again and again.</summary>
    public sealed class MinCostMaxFlow(int nodeCount)
    {
        private const int Unreached = int.MaxValue;

        private readonly List<Edge>[] _graph = [.. Enumerable.Range(0, nodeCount).Select(_ => new List<Edge>())];

        /// <summary>The flow sent through an edge, which is what its pair could send back.</summary>
        public static int GetReverseCapacity(Edge? edge) => edge?.ReverseEdge?.Capacity ?? 0;

        public Edge AddEdge(int from, int to, int capacity, int cost)
        {
            // Both indexes are taken before either edge is added, so each names the slot its
            // partner is about to fill. This holds only when from and to are different nodes.
            var forward = new Edge(to, _graph[to].Count, capacity, cost);
            var backward = new Edge(from, _graph[from].Count, 0, -cost) { ReverseEdge = forward };
            forward.ReverseEdge = backward;
            _graph[from].Add(forward);
            _graph[to].Add(backward);
            return forward;
        }

        public bool TryGetMinCostFlow(int source, int sink, int requiredFlow, out int flow, out int cost)
        {
            (flow, cost) = (0, 0);
            while (flow < requiredFlow)
            {
                if (FindCheapestPath(source, sink) is not { } path)
                {
                    return false;
                }

                // The tightest edge on the path or the flow still missing sets the amount, so the
                // total never passes requiredFlow.
                int amount = path.Select(edge => edge.Capacity).Append(requiredFlow - flow).Min();
                foreach (var edge in path)
                {
                    edge.Capacity -= amount;
                    PairOf(edge).Capacity += amount;
                    cost += amount * edge.Cost;
                }

                flow += amount;
            }

            return true;
        }

        private Edge PairOf(Edge edge) => _graph[edge.To][edge.ReverseIndex];

        // Backward edges cost less than nothing, so a node is visited again whenever its distance improves.
        private List<Edge>? FindCheapestPath(int source, int sink)
        {
            int[] distances = [.. Enumerable.Repeat(Unreached, _graph.Length)];
            var arrivals = new Edge[_graph.Length];
            var queue = new Queue<int>([source]);
            distances[source] = 0;
            while (queue.TryDequeue(out int node))
            {
                foreach (var edge in _graph[node])
                {
                    // Only reached nodes enter the queue, so the sum never starts from the
                    // Unreached value. The search ends as long as no open cycle has a negative
                    // total cost, which holds when edges start with costs of zero or more.
                    if (edge.Capacity > 0 && distances[node] + edge.Cost < distances[edge.To])
                    {
                        distances[edge.To] = distances[node] + edge.Cost;
                        arrivals[edge.To] = edge;
                        if (!queue.Contains(edge.To))
                        {
                            queue.Enqueue(edge.To);
                        }
                    }
                }
            }

            if (distances[sink] == Unreached)
            {
                return null;
            }

            var path = new List<Edge>();
            // An edge knows only its end, so its partner's end gives the node it came from. The
            // path is listed from sink to source, which is enough for finding the minimum and
            // updating capacities.
            for (int node = sink; node != source; node = PairOf(arrivals[node]).To)
            {
                path.Add(arrivals[node]);
            }

            return path;
        }

        /// <summary>A one-way link with the capacity it has left.</summary>
        public sealed class Edge(int to, int reverseIndex, int capacity, int cost)
        {
            public int To { get; } = to;

            public int ReverseIndex { get; } = reverseIndex;

            public int Capacity { get; set; } = capacity;

            public int Cost { get; } = cost;

            public Edge? ReverseEdge { get; set; }
        }
    }
}
