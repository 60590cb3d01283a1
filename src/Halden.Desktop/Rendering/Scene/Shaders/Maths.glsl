float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// An S-curve from 0 to 1.
float ease(float value)
{
    float share = saturate(value);
    return share * share * (3.0 - 2.0 * share);
}

// Like a cosine with a period of 1, but from 0 to 1 and far cheaper without a GPU.
vec2 wave(vec2 phase)
{
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}
