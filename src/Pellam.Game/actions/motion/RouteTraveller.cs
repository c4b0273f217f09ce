/// <summary>Something that is placed along routes, one after another and round again.</summary>
public abstract class RouteTraveller : Component
{
    /// <summary>The first four children of each are its control points.</summary>
    public Transform[] routes = [];

    protected int routeToGo;
    protected float tParam;
    protected bool coroutineAllowed = true;

    /// <summary>Lasts until the end of a route is reached, and then turns to the next.</summary>
    public IEnumerator<Wait> GoByTheRoute(int routeNumber)
    {
        coroutineAllowed = false;
        var curve = CurveOf(routeNumber);
        while (tParam < 1)
        {
            Travel(curve);
            yield return Wait.EndOfFrame;
        }

        (routeToGo, tParam, coroutineAllowed) = ((routeToGo + 1) % routes.Length, 0, true);
    }

    protected RouteCurve CurveOf(int routeNumber) => new(routes[routeNumber].Children);

    /// <summary>One step of <see cref="GoByTheRoute"/>, for a traveller that moves by itself.</summary>
    protected virtual void Travel(RouteCurve curve)
    {
    }
}

/// <summary>Travels its routes for ever, two seconds each.</summary>
public sealed class BezierFollow : RouteTraveller
{
    const float speedModifier = 0.5f;

    protected override void OnFrame()
    {
        if (coroutineAllowed)
            StartRoutine(GoByTheRoute(routeToGo));
    }

    protected override void Travel(RouteCurve curve)
    {
        tParam += Clock.Delta * speedModifier;
        Transform.Position = curve.At(tParam);
    }
}

/// <summary>Stands at a percentage of its first route, which a clip can animate.</summary>
public sealed class BezierPercentage : RouteTraveller
{
    public float percent;

    RouteCurve firstRoute;

    protected override void OnFirstEnabled() => firstRoute = CurveOf(0);

    protected override void OnFrame()
    {
        tParam = percent / 100;
        Transform.Position = firstRoute.At(tParam);
    }
}
