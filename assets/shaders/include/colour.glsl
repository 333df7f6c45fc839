// For colours that arrive in linear space: the frame buffer holds sRGB.
vec3 linearToSrgb(vec3 colour)
{
    return mix(colour * 12.92, 1.055 * pow(max(colour, 0.0), vec3(1.0 / 2.4)) - 0.055, step(0.0031308, colour));
}

float luminance(vec3 colour)
{
    return dot(colour, vec3(0.2126, 0.7152, 0.0722));
}
