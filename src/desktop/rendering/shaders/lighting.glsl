// Comes before every shader. The world is lit for each vertex, as its triangles are small and many; the few large
// models on the canvas are lit for each pixel.
#ifdef LIT
uniform vec3 towardsSun;
uniform vec3 sun;
uniform vec3 ambient;
uniform float glow;
uniform float gloss;
uniform float rim;

// The exposure is 1 in the open, and less in a shadow.
vec3 lit(vec3 color, vec3 normal, vec3 towardsEye, float exposure) {
    float sunlight = exposure * smoothstep(-0.1, 0.85, dot(normal, towardsSun));
    // Shade deepens a colour instead of greying it, which keeps things looking like toys.
    vec3 shade = mix(color, color * color, 0.3) * ambient * (0.98 + 0.14 * normal.y);
    vec3 shaded = mix(shade, color * sun, sunlight);

    float highlight = max(dot(normal, normalize(towardsSun + towardsEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
#ifdef CANVAS
    highlight *= highlight;
    highlight *= 0.2 + 0.5 * highlight * highlight;
#else
    // A tight highlight would flicker from vertex to vertex.
    highlight *= 0.2 + 0.45 * highlight;
#endif
    shaded += sun * (gloss * sunlight * highlight);

    float edge = 1.0 - abs(dot(normal, towardsEye));
    shaded = mix(shaded, vec3(1.0), rim * edge * edge * edge * (0.6 + 0.4 * normal.y));
    return min(mix(shaded, color, glow), 1.0);
}
#endif
