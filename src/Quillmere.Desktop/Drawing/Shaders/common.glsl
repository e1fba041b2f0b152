// Positions are measured from the eye, which keeps them exact far from the world's origin.

uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 sunGlow;

// The haze has this colour too, so that the far distance melts into the sky.
vec3 horizonTowards(vec3 direction)
{
    float sunward = max(dot(direction.xz, toSun.xz), 0.0);
    return horizon + sunGlow * (sunward * sunward);
}

vec3 skyTowards(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    return mix(zenith, horizonTowards(direction), low * low * (0.45 + 0.55 * low));
}

// Nearly x to the power n, for x in [0, 1], at a fraction of the cost.
float sharpen(float x, float n)
{
    float falloff = max(1.0 - (1.0 - x) * n * 0.25, 0.0);
    falloff *= falloff;
    return falloff * falloff;
}

#ifdef Skinned
// Three rows to a bone.
uniform vec4 bones[96];

mat4 bone(float index)
{
    int row = int(index) * 3;
    return transpose(mat4(bones[row], bones[row + 1], bones[row + 2], vec4(0.0, 0.0, 0.0, 1.0)));
}
#define PLACEMENT (bone(bonePair.x) * (1.0 - secondShare) + bone(bonePair.y) * secondShare)
#else
uniform mat4 model;
#define PLACEMENT model
#endif
