using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.DevTools.Recorders;

/// <summary>The recent path of a moving point, oldest position first, cut to a set length. Its owner feeds it.</summary>
public sealed class PastRecorder : Component, IDebugDrawable
{
    const float TeleportSpacing = 0.1f;
    static readonly Color TrailColor = new(1, 0, 0);

    readonly List<Vector3> allPos = [];
    float _distMax;

    public bool showDebug { get; set; }

    public int NbRecords => allPos.Count;

    /// <summary>How far back along the path the last <see cref="GetPosAtDist"/> walked.</summary>
    public float _dist { get; private set; }

    /// <summary>The length of the last segment that it looked at.</summary>
    public float _distBetween { get; private set; }

    /// <summary>Where on that segment its answer lay, from the newer end, before clamping.</summary>
    public float _t { get; private set; }

    /// <summary>
    /// The path's length, summed from the newest end as <see cref="GetPosAtDist"/> walks it: summed the other way, it
    /// may round to a length a bit short of that walk's, which would then answer it with a point on the trail.
    /// </summary>
    public float DistPast
    {
        get
        {
            float length = 0;
            for (int i = allPos.Count - 1; i > 0; i--) length += Vector3.Distance(allPos[i - 1], allPos[i]);
            return length;
        }
    }

    public void StartRecordPositions(float distMax_) => _distMax = distMax_;

    public void UpdateNewPosition(Vector3 pos)
    {
        if (allPos.Count > 0 && Vector3.Distance(pos, allPos[^1]) < float.Epsilon) return;
        allPos.Add(pos);
        while (allPos.Count > 0 && DistPast > _distMax) allPos.RemoveAt(0);
    }

    /// <summary>Lays a straight trail, as if the point had come from the right.</summary>
    public void GeneratePositionsAfterTeleport(Vector3 posFrom)
    {
        allPos.Clear();
        for (int k = (int)MathF.Floor(_distMax / TeleportSpacing) - 1; k >= 0; k--)
            UpdateNewPosition(posFrom + Vector3.UnitX * (k * TeleportSpacing));
    }

    /// <summary>The point that far back along the path, or the fallback when the path is not that long.</summary>
    public Vector3 GetPosAtDist(float distFromOrigin_, Vector3 posFallback_)
    {
        (_dist, _distBetween, _t) = (0, 0, 0);
        for (int i = allPos.Count - 1; i > 0; i--)
        {
            var (older, newer) = (allPos[i - 1], allPos[i]);
            _distBetween = Vector3.Distance(older, newer);
            _dist += _distBetween;
            if (distFromOrigin_ < _dist)
            {
                _t = (_dist - distFromOrigin_) / _distBetween;
                return older + (newer - older) * Math.Clamp(_t, 0, 1);
            }
        }
        return posFallback_;
    }

    public int NbRecordsNearOrigin(float distThreshold_)
    {
        int near = 0;
        for (int i = allPos.Count - 2; i >= 0 && Vector3.Distance(allPos[i], allPos[^1]) <= distThreshold_; i--) near++;
        return near;
    }

    public void DoGizmo(bool isSelected_)
    {
        if (!isSelected_ || !showDebug) return;
        for (int i = 1; i < allPos.Count; i++) DebugLines.Add(allPos[i - 1], allPos[i], TrailColor);
    }
}
