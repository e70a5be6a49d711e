namespace Fight;

/// <summary>The highest-priced candidate so far. A later one must cost strictly more.</summary>
internal struct Best<T>(T initial)
{
    public const double NoPrice = double.MinValue;

    public T Candidate { get; private set; } = initial;

    public double Price { get; private set; } = NoPrice;

    public void Offer(T candidate, double price, bool winsTie = false)
    {
        if (price > Price || (winsTie && price == Price && price > NoPrice))
            (Candidate, Price) = (candidate, price);
    }
}
