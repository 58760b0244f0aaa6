in float vHeight;
#ifdef BLOB
in vec2 vUv;
#endif

out vec4 fragment;

void main() {
#ifdef BLOB
    float darkness = 1.0 - smoothstep(0.32, 0.5, distance(vUv, vec2(0.5)));
#else
    float darkness = 1.0;
#endif
    // Only what stands above the floor shades it, so the floor never shades itself and needs no depth test.
    fragment = vec4(darkness * step(0.03, vHeight), darkness, 0.0, 0.0);
}
