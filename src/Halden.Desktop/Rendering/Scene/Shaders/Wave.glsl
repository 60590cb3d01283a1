// Like a cosine with a period of 1, but from 0 to 1 and far cheaper without a GPU.
vec2 wave(vec2 phase)
{
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}
